namespace Vortello.Game;

/// <summary>Rolls the reference that a rival's car model leans after, faster the longer the turn has lasted.</summary>
public sealed class RivalCasa : Component
{
    const int FramesBeforeRoll = 9;
    const int MostFrames = 256;
    const float RollPerFrameTurned = 0.1f;
    const float FullRoll = 12;

    /// <summary>Frames turned.</summary>
    int touchedTime;

    /// <summary>1 while the reference is yawed to the left, -1 to the right.</summary>
    int touchAreaId;

    /// <summary>The reference whose yaw shows the turn.</summary>
    public required SceneObject zuRef { get; init; }

    protected override void OnFrame()
    {
        var side = -MathF.Sign(Angles.Signed(zuRef.LocalYaw));
        if (side == 0)
        {
            if (Owner.LocalAngles.Z != 0)
                ZuResetParameters(side);
            return;
        }

        touchedTime = Math.Min(touchedTime + 1, MostFrames);
        if (touchAreaId != side)
            ZuResetParameters(side);

        if (touchedTime >= FramesBeforeRoll && Angles.Size(Owner.LocalAngles.Z) < FullRoll)
            Owner.LocalAngles -= Vector3.UnitZ * (side * touchedTime * RollPerFrameTurned);
    }

    void ZuResetParameters(int side) => (touchedTime, touchAreaId, Owner.LocalAngles) = (0, side, Vector3.Zero);
}
