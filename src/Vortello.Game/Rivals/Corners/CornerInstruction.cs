namespace Vortello.Game;

/// <summary>One cell of a corner table: what a rival does on reaching a waypoint.</summary>
/// <param name="Delay">Ticks between the waypoint and the turn.</param>
/// <param name="Hold">Ticks for which the turn is held.</param>
public readonly record struct CornerInstruction(CornerKind Kind, SteerSide Side, int Delay, int Hold)
{
    public const float SecondsPerTick = 0.1f;
}
