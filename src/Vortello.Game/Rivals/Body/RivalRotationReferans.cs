namespace Vortello.Game;

/// <summary>Yaws its object into a rival's turn, a degree in each frame, and snaps it back afterwards.</summary>
public sealed class RivalRotationReferans : Component
{
    const float FirstYaw = 4;
    const float FullYaw = 60;

    /// <summary>The size of the yaw, in degrees.</summary>
    float rootTurnY = FirstYaw;

    /// <summary>The turner's reference that snaps the opposite way to the turn.</summary>
    public required SceneObject zureverse { get; init; }

    protected override void OnFrame()
    {
        var reverDir = MathF.Sign(Angles.Signed(zureverse.LocalYaw));
        if (reverDir == 0)
            (Owner.LocalYaw, rootTurnY) = (0, FirstYaw);
        else if (rootTurnY < FullYaw)
            Owner.LocalYaw = -reverDir * ++rootTurnY;
    }
}
