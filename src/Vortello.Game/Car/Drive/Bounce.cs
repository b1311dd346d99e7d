namespace Vortello.Game;

/// <summary>One way of coming off a wall.</summary>
/// <param name="Angle">How far it turns from the car's heading, in degrees.</param>
/// <param name="Gain">What each frame adds to the speed, until it has reached <paramref name="EndSpeed"/>.</param>
/// <param name="Reach">How far away the point lies that the car heads for.</param>
public readonly record struct Bounce(int Angle, int StartSpeed, int Gain, int EndSpeed, int Reach)
{
    /// <summary>When only one nose ray sees the wall.</summary>
    public static readonly Bounce Graze = new(16, 256, 32, 1024, 2048);

    /// <summary>Off a wall at the car's side.</summary>
    public static readonly Bounce PushOff = new(32, 32, 16, 256, 256);

    /// <summary>Off a wall ahead while the player doesn't steer, by the difference of the two rays.</summary>
    public static Bounce ZuSetBangle(int difference) => difference switch
    {
        < 10 => new(100, 32, 16, 256, 256),
        < 32 => new(90, 32, 16, 256, 256),
        < 64 => new(60, 128, 16, 512, 1024),
        < 100 => new(32, 256, 32, 1024, 2048),
        _ => new(24, 256, 32, 1024, 2048),
    };

    /// <summary>Off a wall ahead while the player steers.</summary>
    public static Bounce ZuSetBangleOnTouch(int difference) => difference switch
    {
        < 32 => new(90, 32, 8, 128, 64),
        < 64 => new(45, 128, 16, 512, 1024),
        < 100 => new(32, 256, 32, 1024, 2048),
        _ => Graze,
    };

    /// <summary>Off a wall at the side that the player steers away from, by <see cref="BlockCheck.blocz"/>.</summary>
    public static Bounce SetColAngle(int wallAhead) =>
        wallAhead is >= 0 and < 100 ? ZuSetBangle(wallAhead) : new(24, 512, 64, 1024, 2048);
}
