namespace Vortello.Game;

/// <summary>The states in which a widget that travels comes onto the screen and leaves it.</summary>
public static class TravelStates
{
    public const string Come = "come";

    /// <summary>A widget can't be touched while it leaves or has left.</summary>
    public const string Go = "go";
}
