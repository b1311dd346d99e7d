namespace Vortello.Game;

/// <summary>The racers tab: a list of the racers that scrolls sideways.</summary>
public sealed class RacersAndCars() : CollectionTab(Collection.Racers)
{
    public const int ButtonPitch = 250;
    public const int ButtonsInView = 5;

    /// <summary>The list's x while it shows its first buttons, and while it shows its last.</summary>
    public const int StartX = 1415, EndX = StartX - (RacerCatalogue.Count - ButtonsInView) * ButtonPitch;

    /// <summary>Each step of a scroll covers a tenth of the distance still to go, until only the rest is left.</summary>
    const float ScrollDistance = 880, ScrollRest = 8;

    const float SecondsBetweenLeavers = 0.02f;

    /// <summary>Whether the video that unlocks a racer has been watched, until that is acted on.</summary>
    public static bool openedVhar;

    /// <summary>The list that scrolls.</summary>
    public required SceneObject racers { get; init; }

    protected override SceneObject List => racers;

    SceneObject Panel => Owner[GarageNames.Panel];

    public void SetActivite(string id)
    {
        if (!StoredList.TryNumber(id, out var code))
            return;

        if (code is >= 0 and < RacerCatalogue.Count)
            Choose(code);
        else if (code == (int)GarageCode.WantCards)
            WantCards(video: nameof(ui2Manager.OpenChar));
    }

    public void DoRight() => Run(Scroll(direction: -1));

    public void DoLeft() => Run(Scroll(direction: 1));

    /// <summary>Moves the list to the right, or to the left, as far as its ends allow.</summary>
    public void Shift(float distance) =>
        racers.LocalPosition = racers.LocalPosition with { X = Math.Clamp(racers.LocalPosition.X + distance, EndX, StartX) };

    /// <summary>Scrolls if an arrow key has just gone down.</summary>
    public void DoScroll(int ignored)
    {
        if (World.Keys.WentDown(Key.Right))
            DoRight();
        else if (World.Keys.WentDown(Key.Left))
            DoLeft();
    }

    /// <summary>Makes way for the cars tab.</summary>
    public void DisableItems() => Leave("get");

    /// <summary>Leaves with the garage.</summary>
    public void DisableAll() => Leave("disable");

    /// <summary>Brings the buttons back, after so many seconds for each one in view.</summary>
    public void ShowItems(float seconds) => After(ButtonsInView * seconds, () => ShowButtons(true));

    /// <summary>Puts the buttons away.</summary>
    public void DeactiveItems() => ShowButtons(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        ui2Manager.garagePageId = GaragePage.Racers;
        Mark(RacerCatalogue.OrderOf(Garage.curryCharId));
        Panel.Send(nameof(SackManager.SetDefault), curryRcs);
        CelebrateNews();
    }

    protected override void OnFrame()
    {
        if (!openedVhar)
            return;

        openedVhar = false;
        UnlockByVideo();
    }

    protected override void Choose(int order)
    {
        var racerId = RacerCatalogue.IdAt(order);
        if (racerId == Garage.curryCharId)
            return;

        Panel.Send(nameof(SackManager.SetGo), order);
        racerPanel.Send(nameof(Garage.SelectedRacer), racerId);
        Mark(order);
    }

    protected override void Celebrate() => racerPanel.Send(nameof(Garage.NewCharOpened));

    protected override void WriteCard(SceneObject box, int count, int picture)
    {
        World.Journal.Note($"kid = {picture}");
        base.WriteCard(box, count, picture);
    }

    void ShowButtons(bool shown)
    {
        foreach (var button in racers.Children)
            button.IsShown = shown;
    }

    void Leave(string panelState)
    {
        Panel.Play(panelState);
        Run(SendButtonsAway());
    }

    IEnumerable<Wait> Scroll(int direction)
    {
        for (var left = ScrollDistance; left > ScrollRest; left -= left / 10)
        {
            Shift(direction * left / 10);
            yield return Wait.Step;
        }
    }

    IEnumerable<Wait> SendButtonsAway()
    {
        var first = (StartX - (int)racers.LocalPosition.X) / ButtonPitch;
        foreach (var place in RevealOrder.Of(World.Dice, ButtonsInView))
        {
            yield return Wait.Seconds(SecondsBetweenLeavers);
            racers[first + place].Play(TravelStates.Go);
        }
    }
}
