namespace Vortello.Game;

/// <summary>The pages that can take the home screen's place.</summary>
public enum Destination
{
    Cups = 0,
    Missions = 1,
    Garage = 2,
    Online = 3,
    Calendar = 4,
    Shop = 5,

    /// <summary>Has a sound and no page.</summary>
    Vacant = 6,
}
