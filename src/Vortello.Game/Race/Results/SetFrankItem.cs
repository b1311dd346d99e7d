namespace Vortello.Game;

/// <summary>One row of the standings. Its animation stands still until a finger is lifted.</summary>
public sealed class SetFrankItem : Component
{
    static readonly string[] Texts = ["rank", "name", "this", "last"];
    static readonly Colour PlayersOutline = new(0, 110, 0, 200);
    static readonly Colour LeadersOutline = new(192, 132, 0, 200);
    static readonly Colour PlainOutline = new(64, 64, 64, 200);

    /// <summary>The top row has ends on its bar, and a colour of its own.</summary>
    public required bool IsTop { get; init; }

    public Counter Total => Owner["last"].Get<Counter>();

    public void Fill(int rank, int racerId, int points, int total)
    {
        Owner["rank"].Get<Label>().Text = $"{rank}";
        Owner["name"].Get<Label>().Text = GetNames(racerId);
        Owner["this"].Get<Label>().Text = $"+{points}";
        Total.JumpTo(total);
        Owner["imge"].Get<Image>().Picture = World.Resources.Sheet(GameUiManager.HeadSheet)[racerId];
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
        Owner["mi"].Get<Image>().Picture = pictures[bar];
        foreach (var end in Owner["mi"].Children)
            end.Get<Image>().Picture = pictures[1];
        foreach (var text in Texts)
            Owner[text].Get<Label>().Outline = outline;
    }
}
