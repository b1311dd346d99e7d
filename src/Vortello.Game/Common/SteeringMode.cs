namespace Vortello.Game;

/// <summary>How the player steers.</summary>
public enum SteeringMode
{
    /// <summary>Steers by touch.</summary>
    NotChosen = 0,
    Tilt = 1,
    Touch = 2,
}
