namespace Vortello.Game;

/// <summary>The home screen's top bar: the player's name, the tip ticker and the seven-step gift.</summary>
public sealed class MainBars : Component
{
    const int TickerStep = 2;
    const int WidthPerCharacter = 24;
    const int PanelHeight = 64;
    const int PanelGap = 100;

    /// <summary>How far to the left the first, and the second, panel runs for each character of its tip.</summary>
    const int FirstRunPerCharacter = 48, SecondRunPerCharacter = 56;

    static readonly string[] InfoNotes =
    [
        "Race with real players on the world to Online Race.",
        "Open the egg and Win the surprise gifts.",
        "Open new car and play new racers. Paint your new car.",
        "Take Action Box on the road and shoot your rivals.",
        "Take Action Box on the road and shoot your rivals.",
        "Play Vortello with amazing racers and cars.",
    ];

    /// <summary>The x below which the first, and the second, panel takes the next tip.</summary>
    int fpx, spx;

    /// <summary>The number of the next tip.</summary>
    int notid;

    /// <summary>Shows the player's name.</summary>
    public required Label nickTxt { get; init; }

    /// <summary>The ticker's two panels.</summary>
    public required (Label First, Label Second) infs { get; init; }

    /// <summary>Gives the next step of the seven-step gift, unless one was given today.</summary>
    public void CheckDailyGift()
    {
        if (SevenStepGift.Take(World) is not { } step)
            return;

        var count = SevenStepGift.GetGiftCount(step);
        switch (SevenStepGift.GetGiftType(step))
        {
            case StepGiftType.Coins:
                RaceManager.gems.Coins += count;
                Owner["up/coin/icon"].Play("copygo");
                break;
            case StepGiftType.Diamonds:
                RaceManager.gems.Diamonds += count;
                break;
            case StepGiftType.SecondCounter:
                RaceManager.gems.SecondCounter += count;
                break;
        }

        Owner["up"].Send(nameof(SetUps.GemsUpdate));
        World.Preferences.Set(Saved.GiftVideosWatched, 0);
    }

    protected override void OnStart()
    {
        CheckNick();
        FirstDefault();
    }

    protected override void OnFrame()
    {
        if (Advance(infs.First) < fpx)
            FirstPano();
        if (Advance(infs.Second) < spx)
            SecondPano();
    }

    void CheckNick()
    {
        if (World.Preferences.IsBlank(Saved.PlayerName))
            World.Preferences.Set(Saved.PlayerName, $"Player10{World.Dice.Next(111, 999)}");

        nickTxt.Text = World.Preferences.Get(Saved.PlayerName);
    }

    void FirstDefault()
    {
        fpx = -FirstRunPerCharacter * CheckWrite(infs.First, adx: 0);
        SecondPano();
    }

    /// <summary>Refills the first panel, behind the second.</summary>
    void FirstPano()
    {
        var adx = (int)infs.Second.Owner.LocalPosition.X + (int)infs.Second.MaxWidth + PanelGap;
        fpx = -FirstRunPerCharacter * CheckWrite(infs.First, adx);
    }

    /// <summary>Refills the second panel, the first one's width from the origin.</summary>
    void SecondPano() => spx = -SecondRunPerCharacter * CheckWrite(infs.Second, adx: (int)infs.First.MaxWidth + PanelGap);

    /// <summary>Gives a panel the next tip, with its left edge at <paramref name="adx"/>. Returns the tip's length.</summary>
    int CheckWrite(Label panel, int adx)
    {
        var tip = InfoNotes[notid];
        notid = (notid + 1) % InfoNotes.Length;
        (panel.Text, panel.MaxWidth, panel.MaxHeight) = (tip, WidthPerCharacter * tip.Length, PanelHeight);
        panel.Owner.LocalPosition = new(adx + panel.MaxWidth / 2, 0, 0);
        panel.Owner.Play(TravelStates.Come);
        return tip.Length;
    }

    static float Advance(Label panel) => (panel.Owner.LocalPosition -= TickerStep * Vector3.UnitX).X;
}
