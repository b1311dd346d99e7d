namespace Vortello.Game;

/// <summary>Which of the garage's pages is in front. The first two are also the names of their tabs.</summary>
public enum GaragePage
{
    Racers = 0,
    Cars = 1,
    Paint = 2,
}
