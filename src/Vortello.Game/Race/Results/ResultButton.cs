namespace Vortello.Game;

/// <summary>A button of the end screen. It is pressed by the screen's own tap handler, and its code is its tag.</summary>
public sealed class ResultButton : PageButton
{
    public const string NextCupRace = "2";
    public const string NextMission = "3";
    public const string ReplayMission = "4";
    public const string Home = "5";

    /// <summary>Reads "Replay" after a lost cup, and leads home too.</summary>
    public const string LostCup = "6";

    public const string OnlineAgain = "7";

    bool isPressed;

    /// <summary>The key that stands for a tap on it.</summary>
    public Key? Shortcut { get; init; }

    /// <summary>A second tap doesn't start the press again, or quick taps would keep it from ever ending.</summary>
    public void SetDown()
    {
        if (!isPressed)
            Owner.Play(Button.DownState);
        isPressed = true;
    }

    /// <summary>The release clip has ended.</summary>
    public void ItemUp()
    {
        isPressed = false;
        Report(Code);
    }

    protected override void OnFrame()
    {
        if (Shortcut is { } key && World.Keys.WentDown(key))
            sendup?.Send(nameof(RaceEndUi.Press), Owner);
    }
}
