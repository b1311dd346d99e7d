namespace Vortello.Game;

/// <summary>Turns a front wheel's anchor with the steering, on the player's car and on a rival's.</summary>
public sealed class ForeWheelContoller : Component
{
    const int MostYawFollowed = 51;
    const float Rate = 8;

    /// <summary>Whether this is the player's car.</summary>
    bool racerType;

    /// <summary>What the wheel turns toward.</summary>
    SceneObject zuRefrot => field ??= Owner["../../.."][RigNames.WheelReference];

    /// <summary>What the player's wheel turns toward during a crash.</summary>
    SceneObject zuSpeye => field ??= Owner["../.."][RigNames.CrashEye];

    protected override void OnEnable() => racerType = Owner.Root.Tag == ShapeNames.PlayerTag;

    protected override void OnFrame()
    {
        if (Angles.Size((int)zuRefrot.LocalYaw) <= MostYawFollowed)
            Owner.EaseRotationTo(racerType && ZuCarManager.crashedId ? zuSpeye : zuRefrot, Rate);
    }
}
