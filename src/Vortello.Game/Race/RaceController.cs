namespace Vortello.Game;

/// <summary>Runs the start of a race in a track scene.</summary>
public sealed class RaceController : Component
{
    /// <summary>0 until the countdown ends, and 2 from then on.</summary>
    public static int raceState { get; set; }
}
