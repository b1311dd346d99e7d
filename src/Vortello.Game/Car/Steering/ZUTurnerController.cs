namespace Vortello.Game;

/// <summary>
/// Turns touches or tilt into the yaw of the turner, which is the car's steering angle. The angle grows for as long as the
/// player steers to one side, and ebbs away afterwards.
/// </summary>
public sealed partial class ZUTurnerController : Component
{
    const int MostFramesCounted = 256;
    const float MostAngleAfterRelease = 48;
    const float ReverseYaw = 32;

    /// <summary>Whether the player is steering, whatever the name suggests.</summary>
    public static bool noTounch;

    /// <summary>For how many frames on end the player has steered.</summary>
    public static int ttIndex;

    /// <summary>The side being steered.</summary>
    public static SteerSide touchAreaId;

    public static SteeringMode controllType;

    /// <summary>The size of this frame's tilt. Up to 0.1 it counts as none, and above 0.5 as full.</summary>
    public static float tiltIndex;

    /// <summary>The side that was steered last, toward which the angle ebbs.</summary>
    SteerSide zuTurnion;

    /// <summary>The size of the steering angle in degrees, and what each frame adds to it.</summary>
    float rootTurnY, rootYIndex;

    /// <summary>What each frame adds to the body's lean in degrees, and what it adds to that.</summary>
    float bodyTurnY, bodyYIndex;

    /// <summary>The steering target.</summary>
    public required SceneObject bigEyes { get; init; }

    /// <summary>Swings against the steering.</summary>
    public required SceneObject reverse { get; init; }

    /// <summary>Leans into the turn, and the body follows it.</summary>
    public required SceneObject zuBadyion { get; init; }

    /// <summary>Tilt is read afresh in every frame, so there is nothing to calibrate.</summary>
    public void SetGyroscope() { }

    /// <summary>Straightens the car and ends all steering for this race.</summary>
    public void TheEnd()
    {
        ZuResetParameters();
        rider?.Clips.Play(RacerStates.Greet);
        Owner.Hide();
    }

    public void ZuResetParameters()
    {
        Owner.LocalYaw = 0;
        StopSteering();
    }

    internal static void ResetStatics()
    {
        (noTounch, ttIndex, touchAreaId, controllType, tiltIndex) = (false, 0, default, default, 0);
        (zuNerstId, zuPitch) = (0, 0);
    }

    protected override void OnStart()
    {
        // A side left over from the last race would count as a turn under way, and one whose angle never grows.
        (noTounch, ttIndex, touchAreaId) = (false, 0, SteerSide.None);
        controllType = World.Preferences.Get(Saved.Steering);
        ZuFirstPoint();
    }

    protected override void OnFrame()
    {
        if (ZuCarManager.airState)
            return;
        if (controllType == SteeringMode.Tilt)
            SteerByTilt();
        else
            SteerByTouch();
    }

    static void CountSteeredFrame() => ttIndex = Math.Min(ttIndex + 1, MostFramesCounted);

    void BeginTurn(SteerSide side)
    {
        ZuResetParameters();
        (zuTurnion, touchAreaId, rootTurnY) = (side, side, 0);
    }

    void SteerFurther(SteerSide side)
    {
        rootTurnY += rootYIndex;
        Owner.LocalYaw = (int)side * rootTurnY;
    }

    /// <summary>Leans the body further into the turn, and says whether there was room for that.</summary>
    bool LeanBody(SteerSide side, float limit)
    {
        if (Angles.Size(zuBadyion.LocalYaw) >= limit)
            return false;
        bodyTurnY += bodyYIndex;
        zuBadyion.LocalAngles += Vector3.UnitY * ((int)side * bodyTurnY);
        return true;
    }

    void Release()
    {
        touchAreaId = SteerSide.None;
        if (rootTurnY > 0)
        {
            rootTurnY = MathF.Min(rootTurnY - 1, MostAngleAfterRelease);
            Owner.LocalYaw = (int)zuTurnion * rootTurnY;
        }
        StopSteering();
    }

    void StopSteering()
    {
        (noTounch, ttIndex, MainCarDrive.fricId) = (false, 0, false);
        reverse.LocalYaw = 0;
        zuBadyion.LocalYaw = 0;
        ZuSetCharAnim(SteerSide.None);
    }
}
