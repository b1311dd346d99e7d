namespace Vortello.Game;

/// <summary>Where a prize page was opened from, and so where it returns.</summary>
public enum ReturnPage
{
    Home,
    Shop,
    Calendar,
}
