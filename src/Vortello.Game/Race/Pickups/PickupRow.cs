namespace Vortello.Game;

/// <summary>One row of coins or fruit in a layout: a grid of items that runs forward from a mark.</summary>
/// <param name="Mark">The number of its mark among the track's "points".</param>
/// <param name="Bend">Curves the row: to the left when positive.</param>
public readonly record struct PickupRow(int Mark, int Columns, int Count, int Bend)
{
    /// <summary>From the mark, along the world's axes whichever way the mark faces.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The row stands on the mark's twin, on the other branch of a fork.</summary>
    public bool OnTwin { get; init; }

    /// <summary><see cref="Bend"/> is for each degree that the road turns between this mark and the next.</summary>
    public bool FollowsTurn { get; init; }

    /// <summary>The bend of the row, given the yaws in degrees (0 to 360) of its mark and the next.</summary>
    public int BendBetween(float yaw, float nextYaw) => FollowsTurn ? Bend * (Fold((int)nextYaw) - Fold((int)yaw)) : Bend;

    static int Fold(int yaw) => yaw <= 180 ? yaw : 360 - yaw;
}
