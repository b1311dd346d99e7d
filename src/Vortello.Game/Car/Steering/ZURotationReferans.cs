using static Vortello.Game.ZUTurnerController;

namespace Vortello.Game;

/// <summary>Yaws by a degree in each frame toward the steered side, up to a limit. The front wheels follow it.</summary>
public sealed class ZURotationReferans : Component
{
    const float FirstYaw = 4;

    /// <summary>The size of the yaw, in degrees.</summary>
    float rootTurnY = FirstYaw;

    static int Limit => controllType != SteeringMode.Tilt ? 60 : tiltIndex switch
    {
        > 0.5f => 50,
        > 0.3f => 24,
        _ => 8,
    };

    protected override void OnFrame()
    {
        if (!noTounch)
            (Owner.LocalYaw, rootTurnY) = (0, FirstYaw);
        else if (touchAreaId != SteerSide.None && rootTurnY < Limit)
            Owner.LocalYaw = (int)touchAreaId * ++rootTurnY;
    }
}
