namespace Vortello.Game;

/// <summary>The made-up rival of an online-style race.</summary>
/// <param name="Lane">The rival slot that it races in, 0 to 4.</param>
public readonly record struct OnlineOpponent(string Name, int FlagId, int Lane)
{
    public static OnlineOpponent MakeUp(Dice dice) =>
        new(FlagId: dice.Next(OnlineFlags.Count), Name: $"Player11{dice.Next(111, 999)}", Lane: dice.Next(LineUp.RivalCount));

    public static OnlineOpponent Read(string text)
    {
        if (text == "")
            return new("", 0, 0);

        var fields = StoredList.StringArrayParse(text, 3);
        return new(fields[0] ?? "", StoredList.Number(fields[1]), StoredList.Number(fields[2]));
    }

    public string Write() => StoredList.Write(Name, StoredList.Field(FlagId), StoredList.Field(Lane));
}
