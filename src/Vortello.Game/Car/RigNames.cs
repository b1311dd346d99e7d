namespace Vortello.Game;

/// <summary>The names by which the rules find the parts of a racer's rig.</summary>
public static class RigNames
{
    // Below the root

    /// <summary>The body: everything that can be seen, with the state player of the body's clips.</summary>
    public const string Body = "zuCar";

    /// <summary>What the body turns toward as it leans into a bend.</summary>
    public const string BodyReference = "badyion";

    /// <summary>Tilts the car with the ground.</summary>
    public const string Balance = "balance";

    /// <summary>Swings against the steering, and plays the engine's sound.</summary>
    public const string Reverse = "reverse";

    public const string Turner = "turner";
    public const string GiftFlash = "flash";
    public const string CoinFlash = "coins";
    public const string FruitFlash = "wlash";

    // Below the body

    /// <summary>The sprung part of the body, which holds the car model and the wheels.</summary>
    public const string Head = "head";

    public const string SideSensors = "checkSide";

    /// <summary>What the front wheels turn toward.</summary>
    public const string WheelReference = "alike";

    /// <summary>Where missiles start and strike.</summary>
    public const string Bomb = "bomb";

    /// <summary>A point far ahead on the body's own line.</summary>
    public const string AimPoint = "casaEye";

    public const string Skids = "skids";
    public const string Smokes = "smokes";
    public const string Shadow = "shadow";

    // Below the head

    /// <summary>Holds the four anchors. Its tag is the wheel id.</summary>
    public const string Wheels = "wheels";

    /// <summary>The car model. Its tag is the car id.</summary>
    public const string Model = "icar";

    /// <summary>What the car model rolls toward.</summary>
    public const string ModelReference = "casa";

    /// <summary>What the front wheels turn toward during a crash.</summary>
    public const string CrashEye = "speEye";

    public const string Shield = "shield";

    /// <summary>The shield's child that carries its emitter.</summary>
    public const string Dome = "dome";

    public const string Flames = "nitros";
    public const string RightFlame = "nitr";
    public const string LeftFlame = "nitl";

    // Below the wheels

    public const string RightFront = "rightFront";
    public const string LeftFront = "leftFront";
    public const string RightRear = "rightRear";
    public const string LeftRear = "leftRear";

    /// <summary>The wheel model on an anchor.</summary>
    public const string Wheel = "wheel";

    /// <summary>The points that the ground rays start from, in the order in which they are cast.</summary>
    public static readonly IReadOnlyList<string> WheelPoints = ["frontRight", "frontLeft", "rearRight", "rearLeft"];
}
