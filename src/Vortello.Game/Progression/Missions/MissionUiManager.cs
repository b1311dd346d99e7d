namespace Vortello.Game;

/// <summary>The mission screen: four pages of tiles, and a panel that starts a mission. It reads touches itself.</summary>
public sealed partial class MissionUiManager : Component, ITakesBackKey
{
    public const int PageCount = 4;
    public const int TilesPerPage = 15;
    public const string LeaveState = "disable";

    const float SecondsToLaunch = 1;
    const int NumberedChildren = 8;

    /// <summary>The mission of the info panel, and of the next start.</summary>
    int selectedMid;

    /// <summary>The race launcher.</summary>
    public required SceneObject rmanager { get; init; }

    public required SceneObject loading { get; init; }

    /// <summary>Whether the page is on its way out, to the home screen or to a race, and so heeds nothing more.</summary>
    bool IsDone => loading.IsShown || Owner.IsIn(LeaveState);

    static bool ShowsInfo => MainUiManager.uiType == PageNumber.MissionInfo;

    public void SetActivite(string code)
    {
        if (IsDone || Codes.Read<MissionCode>(code) is not { } known)
            return;

        switch (known)
        {
            case MissionCode.NextPage:
                FindStation(World.Screen.Width / ArrowTravelDivisor);
                break;
            case MissionCode.PreviousPage:
                FindStation(World.Screen.Width / -ArrowTravelDivisor);
                break;
            case MissionCode.Back:
                SetBackButton();
                break;
            // A button reports a moment after its tap, and by then the panel may have opened or closed.
            case MissionCode.Start when ShowsInfo:
                PlaySelectedMission();
                break;
            case >= 0 and < (MissionCode)TilesPerPage when !ShowsInfo:
                DisablePages((int)known + TilesPerPage * currentPage);
                break;
        }
    }

    public void LastItemActivite(string name)
    {
        if (Codes.Read<LastItem>(name) == LastItem.OfCupChooser)
            Owner[".."].Send(PageButton.LeftMessage, name);
    }

    public void PageDisable() { }

    public void OnBackKey() => SetActivite(MissionCode.Back.Text());

    /// <summary>The page has left.</summary>
    public void BackUi0() => Owner.TellRouter(MenuCode.BackFromMissions);

    /// <summary>Brings in those of the page's children that are named "0" to "7".</summary>
    public void AllCome() => Enumerable.Range(0, NumberedChildren).Select(number => Owner.Find(number)).OfType<SceneObject>()
        .PlayAll(TravelStates.Come);

    internal static void ResetStatics() => currentPage = 0;

    protected override void OnEnable()
    {
        MainUiManager.uiType = PageNumber.Missions;
        touchx = null;
    }

    protected override void OnStart() => Build();

    protected override void OnFrame()
    {
        if (IsDone)
            return;

        if (World.Touchscreen.First is { } touch)
            Follow(touch);
        else if (nostop)
            Glide();

        if (World.TestKeys.WentDown(Key.M))
            DisablePages(TilesPerPage - 1);
        if (World.TestKeys.WentDown(Key.Space))
            PlaySelectedMission();
    }

    void SetBackButton()
    {
        Owner.PlayMenuCue(nameof(MenuSfx.BackSfx));
        if (ShowsInfo)
            CloseInfo();
        else if (MainUiManager.uiType == PageNumber.Missions)
        {
            Owner.Play(LeaveState);
            stacks[currentPage].Send(nameof(PageController.DisableItems));
            DisableArrows();
        }
    }

    void PlaySelectedMission()
    {
        var goal = MissionTable.GetMissionInfo(selectedMid);
        ref var race = ref RaceManager.raceData;
        (race.Mode, race.MissionId, race.MissionType) = (RaceMode.Mission, selectedMid, goal.Type);
        if (goal.HasTarget)
            race.Target = goal.Target;

        Owner.PlayMenuCue(nameof(MenuSfx.PlayRace));
        loading.Show();
        World.Preferences.Set(Saved.Tracks, [MissionTable.GetTrackId(selectedMid)]);
        After(SecondsToLaunch, () => rmanager.Send(nameof(RaceManager.GoRaceForMission)));
    }
}
