namespace Vortello.Content;

/// <summary>
/// The measures that let any racer and any wheels fit any car. The origin is on the ground under the car's middle, and a car
/// is about 100 long and 60 wide.
/// </summary>
public static class KartLayout
{
    public const float WheelRadius = 11;

    const float HalfTrack = ShowroomFit.UsualHalfTrack;
    const float FrontZ = 29;
    const float RearZ = -26;

    /// <summary>The rear wheels are the same models as the front ones, on bigger anchors.</summary>
    const float RearScale = 1.2f;

    public static readonly WheelAnchor RightFront = new(RigNames.RightFront, new(HalfTrack, WheelRadius, FrontZ), 1);
    public static readonly WheelAnchor RightRear =
        new(RigNames.RightRear, new(HalfTrack, WheelRadius * RearScale, RearZ), RearScale);

    public static readonly IReadOnlyList<WheelAnchor> Anchors =
        [RightFront, RightFront.Opposite(RigNames.LeftFront), RightRear, RightRear.Opposite(RigNames.LeftRear)];

    /// <summary>The middle of the steering wheel, from the racer's hips.</summary>
    public static readonly Vector3 SteeringWheel = new(0, 12, 16);

    /// <summary>Where the right hand holds the wheel, from the racer's hips.</summary>
    public static readonly Vector3 Grip = SteeringWheel + new Vector3(6.5f, 1, -0.5f);
}
