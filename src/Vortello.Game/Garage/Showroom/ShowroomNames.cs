namespace Vortello.Game;

/// <summary>The objects and states of the showroom that the rules address.</summary>
public static class ShowroomNames
{
    /// <summary>The object of <see cref="Garage"/>, which turns.</summary>
    public const string Stage = "iPanel";

    public const string Camera = "spotcam";
    public const string Confetti = "table/confe";
    public const string Driver = "driver";
    public const string LampsDown = "down";
    public const string LampsUp = "up";

    /// <summary>The wheels of a set, the rear ones first, and the sign of each one's x.</summary>
    public static readonly IReadOnlyList<(string Name, int Side)> Wheels = [("rrw", 1), ("rlw", -1), ("flw", 1), ("frw", -1)];

    /// <summary>The name of a set, and the state in which a car stands on it.</summary>
    public static string WheelSet(int wheelId) => $"wheel{wheelId}";
}
