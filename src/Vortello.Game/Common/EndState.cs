namespace Vortello.Game;

/// <summary>How the last track scene was left, which tells the menu scene what to do as it opens.</summary>
public enum EndState
{
    Home = 0,
    NextCupRace = 2,
    NextMission = 3,

    /// <summary>The track scene has loaded itself again.</summary>
    MissionReplay = 4,
    OnlineAgain = 7,
}
