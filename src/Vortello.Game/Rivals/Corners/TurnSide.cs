namespace Vortello.Game;

/// <summary>Which way a rival is turned. The number is the sign of its yaw.</summary>
public enum TurnSide
{
    Left = -1,
    Straight = 0,
    Right = 1,
}
