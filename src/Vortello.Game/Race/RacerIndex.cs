namespace Vortello.Game;

/// <summary>A racer's slot in the race: 0 for the player, 1 to 5 for the rivals and 8 for the training rival.</summary>
public static class RacerIndex
{
    public const int Player = 0;

    /// <summary>The digit that ends the name of a racer's root, or null for an object that is no racer.</summary>
    public static int? Of(SceneObject root) => root.Name is [.., >= '0' and <= '9' and var digit] ? digit - '0' : null;
}
