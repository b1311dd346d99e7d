namespace Vortello.Game;

/// <summary>One row of the standings. Its animation stands still until a finger is lifted.</summary>
public sealed class SetFrankItem : Component
{
    /// <summary>The texts of a row: its place, the racer's name, this race's points and the total.</summary>
    public const string Place = "rank", RacerName = "name", RacePoints = "this", TotalPoints = "last";

    /// <summary>The bar behind the row; the top row's has two ends below it.</summary>
    public const string Bar = "mi";

    public const string Portrait = "imge";

    static readonly string[] Texts = [Place, RacerName, RacePoints, TotalPoints];
    static readonly Colour PlayersOutline = new(0, 110, 0, 200);
    static readonly Colour LeadersOutline = new(192, 132, 0, 200);
    static readonly Colour PlainOutline = new(64, 64, 64, 200);

    /// <summary>The top row has ends on its bar, and a colour of its own.</summary>
    public required bool IsTop { get; init; }

    public Counter Total => Owner[TotalPoints].Get<Counter>();

    public void Fill(int rank, int racerId, int points, int total)
    {
        Owner[Place].Get<Label>().Text = $"{rank}";
        Owner[RacerName].Get<Label>().Text = GetNames(racerId);
        Owner[RacePoints].Get<Label>().Text = $"+{points}";
        Total.JumpTo(total);
        Owner[Portrait].Get<Image>().Picture = World.Resources.Sheet(GameUiManager.HeadSheet)[racerId];
    }

    /// <summary>Marks it as the player's.</summary>
    public void ItemToGreen()
    {
        Owner.Tag = IsTop ? "1" : "0";
        Paint("Graphics/ibar", bar: 0, PlayersOutline);
    }

    /// <summary>Gives it the look of a rival's row.</summary>
    public void ItemToGray() => Paint("Graphics/nmbar", bar: IsTop ? 0 : 2, IsTop ? LeadersOutline : PlainOutline);

    /// <summary>The row has turned over to show its total.</summary>
    public void AddedThisRace() => Owner["../.."].Send(nameof(SetFrank.SetOrder));

    /// <summary>Shows the most points that a cup can bring.</summary>
    public void AddThisPoint() => Total.JumpTo(CupFormat.RacesPerCup * SetFrank.PointsByPlace[0]);

    protected override void OnFrame()
    {
        if (World.Touchscreen.WentUp || World.TestKeys.WentDown(Key.G))
            Owner.Get<StatePlayer>().Enabled = true;
    }

    static string GetNames(int racerId) => RacerCatalogue.NameOf(racerId);

    void Paint(string sheet, int bar, Colour outline)
    {
        var pictures = World.Resources.Sheet(sheet);
        Owner[Bar].Get<Image>().Picture = pictures[bar];
        foreach (var end in Owner[Bar].Children)
            end.Get<Image>().Picture = pictures[1];
        foreach (var text in Texts)
            Owner[text].Get<Label>().Outline = outline;
    }
}
