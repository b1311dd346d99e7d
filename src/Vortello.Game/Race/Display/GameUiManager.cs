using static Vortello.Game.RaceUiNames;

namespace Vortello.Game;

/// <summary>On the root of a race's interface: fits the display to the kind of race, and swaps it for the pause panel.</summary>
public sealed class GameUiManager : Component
{
    /// <summary>The racers' heads, by racer id.</summary>
    public const string HeadSheet = "Graphics/karicn";

    public const string PauseCode = "77";
    public const string ResumeCode = "78";

    /// <summary>The child of the finish ornaments that is shown.</summary>
    const int coRacer = 0;

    /// <summary>The icons of the missions' goals.</summary>
    public const string GoalSheet = "Graphics/micn";

    /// <summary>What a mission gives up when it has a gauge of its own.</summary>
    static readonly string[] RacingParts = [Lap, Place, ProgressLine, PowerUpButton];

    static readonly Dictionary<MissionType, MissionDisplay> Missions = new()
    {
        [MissionType.BeatTheClock] = new(Heads: 1, Clock, Stars: 1),
        [MissionType.BeatTheRival] = new(Heads: 2),
        [MissionType.TopThree] = new(Heads: 6),
        [MissionType.Coins] = new(Heads: 2, CollectBar),
        [MissionType.Balloons] = new(Heads: 1, CollectBar),
        [MissionType.NeverLast] = new(Heads: 6),
        [MissionType.Fruit] = new(Heads: 0, FruitBar),
        [MissionType.Apples] = new(Heads: 0, FruitBar, Icon: 7),
        [MissionType.Watermelons] = new(Heads: 0, FruitBar, Icon: 8),
        [MissionType.Bananas] = new(Heads: 0, FruitBar, Icon: 6),
    };

    SceneObject OnGame => Owner[Display];

    /// <summary>The countdown begins.</summary>
    public void SetUi()
    {
        switch (RaceController.raceInfo.Mode)
        {
            case RaceMode.Cup:
                ShowHeads(LineUp.RacerCount);
                OnGame[PauseButton].Show();
                break;
            case RaceMode.Mission:
                SetUpMission();
                OnGame[PauseButton].Show();
                break;
            case RaceMode.Online:
                ShowHeads(LineUp.OnlineRacerCount);
                break;
        }

        if (GameLight.badDevice)
            OnGame[ProgressLine].Hide();
        if (ZUTurnerController.controllType == SteeringMode.Tilt)
            HideAll([LeftMark, RightMark]);
        OnGame.Show();
    }

    public void SetActivite(string id)
    {
        if (id == PauseCode)
        {
            OnGame.Hide();
            Owner[PausePanel].Show();
        }
        else if (id == ResumeCode)
        {
            // The race may have ended in the very frame of the pause.
            Owner[PausePanel].Hide();
            OnGame.IsShown = !Owner[EndScreen].IsShown;
            OnGame[ClockDigits].Send(nameof(RaceTimer.RePaused));
        }
    }

    /// <summary>Runs the same race again.</summary>
    public void ZUClickPlay() => World.LoadScene(Scene.Index);

    public void ZURaceFinished() => Owner[FinishOrnaments][coRacer].Show();

    protected override void OnStart()
    {
        if (World.Preferences.Get(Saved.AudioMuted))
            World.Audio.IsPaused = true;
    }

    void SetUpMission()
    {
        var mission = Missions.GetValueOrDefault(RaceController.raceInfo.MissionType);
        RaceController.raceInfo.Result = mission.Stars;
        ShowHeads(mission.Heads);
        if (mission.Gauge is null)
            return;

        HideAll(RacingParts);
        OnGame[mission.Gauge].Show();
        if (mission.Icon is { } icon)
            OnGame[mission.Gauge].Get<TargetBar>().ShowGoal(World.Resources.Sheet(GoalSheet)[icon]);
    }

    void ShowHeads(int count)
    {
        if (count > 0 && World.Preferences.IsBlank(Saved.LineUpRacers) && RaceController.raceInfo.Mode != RaceMode.Online)
            LineUp.DrawRacers(World.Preferences, World.Dice);

        var racerIds = World.Preferences.Get(Saved.LineUpRacers);
        for (var racer = 0; racer < count; racer++)
            OnGame[Heads][racer].Get<Image>().Picture = World.Resources.Sheet(HeadSheet)[racerIds.ElementAtOrDefault(racer)];
    }

    void HideAll(string[] parts)
    {
        foreach (var part in parts)
            OnGame[part].Hide();
    }

    /// <param name="Heads">How many racers' heads are set.</param>
    /// <param name="Gauge">The part of the display that takes the place of <see cref="RacingParts"/>.</param>
    /// <param name="Icon">The picture of <see cref="GoalSheet"/> for both ends of that gauge.</param>
    /// <param name="Stars">The result that the mission begins with.</param>
    readonly record struct MissionDisplay(int Heads, string? Gauge = null, int? Icon = null, int Stars = 0);
}
