namespace Vortello.Game;

/// <summary>A wall close ahead: how far each nose ray reaches to it (0 for a miss), and which wall it is.</summary>
public readonly record struct WallReport(int First, int Second, SteerSide Side)
{
    /// <summary>Small when the car meets the wall head on, large when it glances.</summary>
    public int Difference => Math.Abs(Second - First);
}
