namespace Vortello.Game;

/// <summary>The older chooser of three cups. A first tap opens a cup's panel, and a second starts or continues it.</summary>
public sealed class CupUiManager : Component
{
    public const string PanelOpens = "openui32";

    const float SecondsToLaunch = 0.5f;

    /// <summary>The cup whose panel is open.</summary>
    public int? opencupId { get; private set; }

    public required IReadOnlyList<SceneObject> items { get; init; }

    /// <summary>The panel. Each of its children has a picture "0".</summary>
    public required SceneObject uis { get; init; }

    /// <summary>The race launcher.</summary>
    public required SceneObject rmanager { get; init; }

    public required SceneObject loading { get; init; }

    /// <summary>The panel's picture for an even and for an odd cup id.</summary>
    public required IReadOnlyList<Picture> pimge { get; init; }

    /// <summary>The chooser's cups borrow the tracks of the first class's first three.</summary>
    public static IReadOnlyList<int> TracksOf(int cupId) => CupTable.GetPistOrder(0, cupId - CupFormat.FirstChooserCup);

    public void SetActivite(string code)
    {
        if (loading.IsShown || Owner.IsIn(PageStates.Closing) || !StoredList.TryNumber(code, out var cupId))
            return;

        if (cupId == opencupId)
            Launch(cupId);
        else
            SetSelectedCup(cupId);
    }

    public void LastItemActivite(string name)
    {
        if (Codes.Read<LastItem>(name) == LastItem.OfCupChooser)
            Owner[".."].Send(PageButton.LeftMessage, name);
    }

    public void SetSelectedCup(int cupId)
    {
        if (cupId is < CupFormat.FirstChooserCup or > CupFormat.LastChooserCup)
            return;

        opencupId = cupId;
        uis.Hide();
        foreach (var child in uis.Children)
            child[0].SetPicture(pimge[cupId % pimge.Count]);

        uis.Show();
        uis.Play(PanelOpens);
    }

    public void AllCome() => items.PlayAll(TravelStates.Come);

    public void AllGo() => items.PlayAll(TravelStates.Go);

    void Launch(int cupId)
    {
        var stored = World.Preferences.Get(Saved.Race);
        var continues = stored.CupId == cupId && stored.RacesRun < CupFormat.RacesPerCup
            && World.Preferences.Get(Saved.Tracks).SequenceEqual(TracksOf(cupId));
        (RaceManager.raceData.CupId, RaceManager.raceData.RacesRun) = (cupId, continues ? stored.RacesRun : 0);
        if (!continues)
            LineUp.StartCup(World.Preferences, World.Dice, TracksOf(cupId));

        loading.Show();
        After(SecondsToLaunch, () => rmanager.Send(nameof(RaceManager.GoRaceForCup)));
    }
}
