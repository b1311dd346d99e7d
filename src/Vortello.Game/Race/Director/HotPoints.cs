namespace Vortello.Game;

/// <summary>The race director.</summary>
public sealed partial class HotPoints : Component
{
    /// <summary>The player's place, counted from 1.</summary>
    public static int iranking;
}
