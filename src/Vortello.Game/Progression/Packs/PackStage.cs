namespace Vortello.Game;

/// <summary>How far the opening of a pack has come.</summary>
public enum PackStage
{
    Closed = 0,
    ShowingCards = 1,
    Summary = 2,
}
