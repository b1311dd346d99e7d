namespace Vortello.Game;

/// <summary>What a message box says, and the label of its button "1".</summary>
/// <param name="Other">The label of its button "0", which is hidden if there is none.</param>
public sealed record BoxWords(string Caption, string Description, string Button = "CLOSE", string? Other = null)
{
    public static readonly BoxWords NoCoins = new("NOT ENOUGH COIN!", "You don't have enough coin!");
    public static readonly BoxWords NoDiamonds = new("NOT ENOUGH GEM!", "You don't have enough gem!");
    public static readonly BoxWords NotForSale = new("OFF", "This car is off!");
    public static readonly BoxWords KeepPaint =
        new("SAVE COLOR ?", "If you leave, your sweet new paint will be lost!", "LEAVE", "SAVE");

    public static readonly BoxWords NoConnection = new("NO INTERNET CONNECTION", "Your internet connection is down!");
    public static readonly BoxWords RaceDisconnected = NoConnection with { Button = "QUIT" };
    public static readonly BoxWords RaceForfeited = new("YOU LOST!", "Your connection is down!", "QUIT");

    /// <summary>Fills a panel that has the texts <paramref name="caption"/> and "desc" and the two buttons.</summary>
    /// <param name="height">Where the buttons stand.</param>
    internal void WriteOn(SceneObject panel, string caption, float height)
    {
        panel[caption].Get<Label>().Text = Caption;
        panel["desc"].Get<Label>().Text = Description;
        panel["1/0/txt"].Get<Label>().Text = Button;
        // A button's place is that of its left edge: alone it stands in the middle.
        panel[1].LocalPosition = new(Other is null ? -200 : -450, height, 0);
        panel[0].IsShown = Other is not null;
        if (Other is not null)
            panel["0/0/txt"].Get<Label>().Text = Other;
    }
}
