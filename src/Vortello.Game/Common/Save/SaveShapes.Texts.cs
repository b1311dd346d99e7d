/*
 * Mends the stored texts whose fields depend on one another or follow a pattern. SaveRepair counts
 * a text that comes back different as damaged, so each method has to return a sound one exactly as
 * it was.
 */
using static Vortello.Game.FieldShape;
using static Vortello.Game.ValueShape;

namespace Vortello.Game;

// The texts that are more than a row of independent numbers.
static partial class SaveShapes
{
    const int LongestName = 20;
    /// <summary>
    /// The lowest name that OnlineOpponent.MakeUp can give: Player11 followed by 111.
    /// </summary>
    const string StandInOpponent = "Player11111";

    static bool IsName(string name) => name.Length is > 0 and <= LongestName && name.All(letter => letter is >= ' ' and <= '~');

    static bool IsDateAndTime(string text)
    {
        try
        {
            // Decodes with the key's own reader, so what passes here is what the game can read
            // later; only the exception matters.
            Saved.FreeEggTime.Decode(new(text));
            return true;
        }
        catch (Exception fault) when (fault is FormatException or ArgumentOutOfRangeException)
        {
            return false;
        }
    }

    // Guessing at one field would name a race that the player never entered, so a damaged record is reset whole.
    static string MendRaceRecord(string text)
    {
        var mode = CodeOf<RaceMode>();
        var isChooserCup = Read(text, mode, Tally, Tally)[2] >= CupFormat.FirstChooserCup;
        FieldShape[] cup = isChooserCup
            ? [Between(0, (int)MenuCode.ThirdChooserClass), Between(CupFormat.FirstChooserCup, CupFormat.LastChooserCup)]
            : [Below(CupFormat.EngineClasses), Below(CupFormat.CupsPerClass)];
        FieldShape[] fields = (RaceMode)Read(text, mode)[0] switch
        {
            RaceMode.Cup => [mode, .. cup, Between(0, CupFormat.RacesPerCup), Medal],
            RaceMode.Mission => [mode, Below(MissionTable.Count), CodeOf<MissionType>(), Tally, Stars],
            _ => [mode, Tally, Tally, Tally, Bit],
        };
        // Any mended field makes the two texts differ: a cup record of 0, 1, 2, 4, 4 has its medal
        // cut to 3, so it becomes five zeros.
        return StoredList.Write(Read(text, fields)) == text ? text : StoredList.Write(default(RaceRecord).ToFields());
    }

    static string MendTracks(string text) => text.Contains(StoredList.Separator)
        ? StoredList.Write(Read(text, Track.Times(CupFormat.RacesPerCup)))
        : StoredList.Field(Track.Read(text));

    // Cup points are kept by racer id, so no racer may be in the line-up twice.
    static string MendLineUp(string text)
    {
        var count = StoredList.CountFields(text) == LineUp.OnlineRacerCount ? LineUp.OnlineRacerCount : LineUp.RacerCount;
        var racers = Read(text, Racer.Times(count));
        for (var slot = 1; slot < count; slot++)
        {
            // The first holder keeps the id. A later one gets the lowest id found nowhere in the
            // line-up, later slots included, so no new clash arises: 3, 3, 0, 1 becomes 3, 2, 0,
            // 1.
            if (racers[..slot].Contains(racers[slot]))
                racers[slot] = Enumerable.Range(0, RacerCatalogue.Count).Except(racers).First();
        }

        return StoredList.Write(racers);
    }

    static string MendOpponent(string text)
    {
        // Split gives at least one field; missing later ones come as null and read as 0.
        var fields = text.Split(StoredList.Separator);
        var flagId = Below(OnlineFlags.Count).Read(fields.ElementAtOrDefault(1));
        var lane = Below(LineUp.RivalCount).Read(fields.ElementAtOrDefault(2));
        return new OnlineOpponent(IsName(fields[0]) ? fields[0] : StandInOpponent, flagId, lane).Write();
    }
}
