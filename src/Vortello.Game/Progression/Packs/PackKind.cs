namespace Vortello.Game;

/// <summary>The four kinds of card pack.</summary>
public enum PackKind
{
    RedRacers = 2,
    PurpleRacers = 3,
    RedCars = 4,
    PurpleCars = 5,
}
