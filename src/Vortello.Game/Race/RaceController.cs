using static Vortello.Game.RaceUiNames;

namespace Vortello.Game;

/// <summary>
/// The spine of a track scene. It reads which race this is, then starts the line-up, the pickups, the countdown and the race
/// itself, in that order.
/// </summary>
public sealed class RaceController : Component
{
    const float SecondsToLineUp = 0.01f;
    const float SecondsToPickups = 0.1f;

    public static RaceState raceState;

    /// <summary>The running race. Whatever produces its result writes it here.</summary>
    public static RaceRecord raceInfo;

    /// <summary>The racer indices in the order in which they finished, kept by the race director.</summary>
    public static int[] ranks = [];

    /// <summary>The track id of the open scene.</summary>
    public static int pistId;

    /// <summary>How many races the running event has: four in a cup, otherwise one.</summary>
    public static int raceCount;

    /// <summary>Its tag is the track id, and it carries the pickup placer.</summary>
    public required SceneObject track { get; init; }

    /// <summary>Holds the rivals' lanes.</summary>
    public required SceneObject paths { get; init; }

    /// <summary>Carries the line-up builder.</summary>
    public required SceneObject garage { get; init; }

    /// <summary>The root of the race's interface.</summary>
    public required SceneObject zuUi { get; init; }

    /// <summary>Carries the race director.</summary>
    public required SceneObject hots { get; init; }

    /// <summary>The player's root.</summary>
    public required SceneObject racer { get; init; }

    /// <summary>Hidden until the fly-by ends.</summary>
    public required SceneObject racerCam { get; init; }

    /// <summary>Whether this scene found a race in the save. Without one it prepares nothing for any mode.</summary>
    bool hasRecord;

    public static bool IsRacing => raceState == RaceState.Running;

    public static bool IsTraining => raceInfo.Mode == RaceMode.Training;

    /// <summary>Whether an online-style race has been lost with its connection, and waits only for the player to leave.</summary>
    bool IsCutOff => zuUi[ConnectionDialog].IsShown;

    SceneObject EngineSound => racer[RacerSfx.ObjectName];

    /// <summary>The fly-by has ended.</summary>
    public void VisionEnd()
    {
        racerCam.Show();
        if (IsCutOff)
            return;

        if (pistId == TrackIds.FunCity && IsTraining)
            SetTutorial();
        else
            SetRaceTxt();
        EngineSound.Send(nameof(RacerSfx.EngineIdle));
    }

    /// <summary>A new player has chosen how to steer.</summary>
    public void DisTutorial()
    {
        zuUi[SteeringChoice].Hide();
        SetRaceTxt();
        zuUi[Display][PauseButton].Show();
    }

    /// <summary>The countdown has ended.</summary>
    public void StartToRacing()
    {
        raceState = RaceState.Running;
        EngineSound.Send(nameof(RacerSfx.RunEngine));
    }

    public void ConnectionDown()
    {
        zuUi[ConnectionDialog].Show();
        hots.Send(nameof(HotPoints.ConnectionDown));
    }

    /// <summary>The game was put away during an online-style race, which loses it.</summary>
    public void OpenCalling()
    {
        zuUi[ConnectionDialog].Show();
        zuUi[ConnectionDialog].Send(nameof(WarningBox.OpenCalling));
        hots.Send(nameof(HotPoints.ConnectionDown));
    }

    /// <summary>Lets a button report here without effect.</summary>
    public void SetActivite(string id) { }

    internal static void ResetStatics() => (raceState, raceInfo, ranks, pistId, raceCount) = (default, default, [], 0, 0);

    // Read before any component starts, so that none of them sees the race before this one.
    protected override void OnCreate()
    {
        raceState = RaceState.Waiting;
        pistId = int.Parse(track.Tag);
        GetRaceInfo();
    }

    protected override void OnStart()
    {
        if (hasRecord)
            PrepareForMode();
        paths.Send(nameof(SetOnlinePos.SetForOnline));
        Run(GoGarage());
    }

    void GetRaceInfo()
    {
        if (World.Preferences.IsBlank(Saved.Race))
            return;

        raceInfo = World.Preferences.Get(Saved.Race);
        raceCount = raceInfo.Mode == RaceMode.Cup ? CupFormat.RacesPerCup : 1;
        hasRecord = true;
    }

    void PrepareForMode()
    {
        if (raceInfo.Mode == RaceMode.Online)
            Owner.Add(new EthernetControll());
        if (pistId == TrackIds.FunCity && !IsTraining)
            ClearTutorial();
    }

    IEnumerable<Wait> GoGarage()
    {
        yield return Wait.Seconds(SecondsToLineUp);
        garage.Send(nameof(GarageManager.SetRacer));
        yield return Wait.Seconds(SecondsToPickups);
        track.Send(nameof(SetGifts.GenerateObjects));
    }

    void ClearTutorial()
    {
        zuUi.Find(SteeringChoice)?.Destroy();
        zuUi[Display].Find(TrainingGuide)?.Destroy();
        zuUi[EndScreen].Find(TrainingResult)?.Destroy();
        paths.Find("rival8")?.Destroy();
        paths.Find("Path8")?.Destroy();
        track.Find("trid")?.Destroy();
    }

    void SetTutorial()
    {
        zuUi[SteeringChoice].Show();
        zuUi[Display][PauseButton].Hide();
    }

    void SetRaceTxt()
    {
        zuUi[Countdown].Show();
        zuUi.Send(nameof(GameUiManager.SetUi));
        hots.Send(nameof(HotPoints.SetValues));
        EngineSound.Send(nameof(RacerSfx.EngineIdle));
    }
}
