namespace Vortello.Game;

/// <summary>How the showroom's light arches greet each kind of change.</summary>
public static class ArchStates
{
    public const string Wheel = "warch";
    public const string Car = "carch";
    public const string Paint = "new";
    public const string Celebration = "barch";
}
