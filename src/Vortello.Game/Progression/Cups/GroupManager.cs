namespace Vortello.Game;

/// <summary>The seven cups of an engine class. A first tap shows a cup's tracks, and a second starts it.</summary>
public sealed partial class GroupManager : Component
{
    public const string Preview = "pists";
    public const string StartMarker = "0/start";

    const string WonTag = "Uns";
    const float SecondsToLaunch = 0.8f;

    int? selectedId;

    /// <summary>Whether a cup is starting.</summary>
    bool goRace;

    bool isLeaving;

    /// <summary>The last cup that can be raced.</summary>
    int compid;

    /// <summary>The strip of tiles, which are named by their cups.</summary>
    public required SceneObject items { get; init; }

    /// <summary>The race launcher.</summary>
    public required SceneObject rmanager { get; init; }

    public required SceneObject loading { get; init; }

    /// <summary>Whether the list is on its way out, back or to a race, and so heeds nothing more.</summary>
    public bool IsDone => goRace || isLeaving;

    static int EngineClass => RaceManager.raceData.EngineClass is var chosen and (1 or 2) ? chosen : 0;

    public void SetActivite(string code)
    {
        if (IsDone || !StoredList.TryNumber(code, out var cupId) || cupId > compid || items.Find(cupId) is null)
            return;

        if (cupId == selectedId)
            StartCup(cupId);
        else
            Choose(cupId);
    }

    public void DisableItems()
    {
        isLeaving = true;
        DisableAll();
        DisableArrows();
        Owner[Preview].Play(TravelStates.Go);
    }

    protected override void OnEnable()
    {
        (selectedId, isLeaving, chtime) = (null, false, 0);
        items.LocalPosition = new(StripStart, 0);
        Reveal();
        SetArrows();
        SetCupStar();
    }

    void SetCupStar()
    {
        var key = Saved.CupMedals[EngineClass];
        var darray = World.Preferences.Get(key);
        if (World.Preferences.IsBlank(key))
            World.Preferences.Set(key, darray);

        compid = CupTable.OpenCup(darray);
        foreach (var (cupId, medal) in darray.Index())
            Dress(cupId, medal);
    }

    // The classes share the tiles, so nothing of the last class's look may be left as it was.
    void Dress(int cupId, int medal)
    {
        var (tile, sheet) = (items[cupId], World.Resources.Sheet(CupPictures.CupSheet));
        tile["1/0"].SetPicture(sheet[CupPictures.Trophy(cupId, medal)]);
        for (var mark = 1; mark <= CupFormat.GoldMedal; mark++)
            tile["1"][mark].SetPicture(sheet[CupPictures.Mark(mark, medal)]);

        var isLocked = medal == 0 && cupId > compid;
        tile["0/key"].IsShown = isLocked;
        tile[StartMarker].Hide();
        tile.Tag = isLocked ? CitemActivite.LockedTag : medal > 0 ? WonTag : SceneObject.NoTag;
    }

    void Choose(int cupId)
    {
        if (selectedId is { } before)
        {
            items[before][StartMarker].Hide();
            items[before].Play("nop");
        }

        World.Journal.Note($"bid = {cupId}    selectedId = {selectedId ?? -1}");
        selectedId = cupId;
        items[cupId][StartMarker].Show();
        SetTracks(cupId);
    }

    void SetTracks(int cupId)
    {
        var preview = Owner[Preview];
        preview.Hide();
        foreach (var (race, trackId) in CupTable.GetPistOrder(EngineClass, cupId).Index())
        {
            preview[race]["imge"].SetPicture(World.Resources.Sheet(CupPictures.TrackSheet)[trackId]);
            preview[race]["txt"].SetText(MissionTable.GetTrackName(trackId));
        }

        preview.Show();
    }

    void StartCup(int cupId)
    {
        goRace = true;
        RaceManager.raceData.CupId = cupId;
        loading.Show();
        LineUp.StartCup(World.Preferences, World.Dice, CupTable.GetPistOrder(EngineClass, cupId));
        After(SecondsToLaunch, () => rmanager.Send(nameof(RaceManager.GoRaceForCup)));
    }
}
