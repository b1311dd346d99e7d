namespace Vortello.Game;

/// <summary>The wheel sets, which are numbered from 1.</summary>
public static class WheelIds
{
    public const int First = 1;
    public const int Last = 4;

    /// <summary>A wheel id that was never chosen is 0, and stands for the first set.</summary>
    public static int OrFirst(int wheelId) => Math.Max(wheelId, First);
}
