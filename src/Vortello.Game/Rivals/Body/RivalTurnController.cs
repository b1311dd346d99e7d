namespace Vortello.Game;

/// <summary>Poses a rival for a corner: swings out the reference that its body follows, and leans the rider.</summary>
public sealed class RivalTurnController : Component
{
    /// <summary>The yaw of <see cref="reverse"/> in a turn, in degrees against it.</summary>
    public const float ReverseYaw = 32;

    const float FullSwing = 48;
    const float FirstGrowth = 0.1f;
    const float GrowthStep = 0.02f;
    const float FullGrowth = 0.4f;

    /// <summary>The side that was last ordered.</summary>
    SteerSide directionId;

    /// <summary>The side whose pose is applied.</summary>
    SteerSide touchAreaId;

    /// <summary>The degrees by which the body swings in this frame.</summary>
    float bodyTurnY;

    /// <summary>How much <see cref="bodyTurnY"/> grows in a frame.</summary>
    float bodyYIndex;

    /// <summary>Nobody, until the race starts.</summary>
    RiderLean? rider;

    /// <summary>A reference that snaps the opposite way to the turn.</summary>
    public required SceneObject reverse { get; init; }

    /// <summary>The reference that swings out.</summary>
    public required SceneObject zuBadyion { get; init; }

    public void ZuSetDirection(SteerSide side) => directionId = side;

    public void ZuSetCurryChar(SceneObject racer) => rider = new(racer.Get<StatePlayer>());

    /// <summary>The rider's clip reports the side that it leans to.</summary>
    public void ZuSetOnly(int side) => rider?.ZuSetOnly(side);

    protected override void OnFrame()
    {
        var sign = (int)directionId;
        if (touchAreaId != directionId)
        {
            ZuResetParameters();
            (touchAreaId, reverse.LocalYaw) = (directionId, -sign * ReverseYaw);
        }

        if (sign != 0 && Angles.Size(zuBadyion.LocalYaw) < FullSwing)
        {
            bodyTurnY += bodyYIndex;
            if (bodyYIndex < FullGrowth)
                bodyYIndex += GrowthStep;

            zuBadyion.LocalYaw += sign * bodyTurnY;
        }

        rider?.ZuSetCharAnim(directionId);
    }

    void ZuResetParameters()
    {
        (zuBadyion.LocalYaw, bodyTurnY, bodyYIndex) = (0, 0, FirstGrowth);
        rider?.ZuSetCharAnim(SteerSide.None);
    }
}
