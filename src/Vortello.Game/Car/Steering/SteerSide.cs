namespace Vortello.Game;

/// <summary>A side of the car. Its number is the sign of a yaw toward that side.</summary>
public enum SteerSide
{
    Left = -1,
    None = 0,
    Right = 1,
}
