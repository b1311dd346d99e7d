namespace Vortello.Game;

/// <summary>What the mission screen's buttons ask for. Any other number is a tile of the page in view.</summary>
public enum MissionCode
{
    NextPage = 111,
    PreviousPage = 112,
    Start = 777,
    Back = 1011,
}
