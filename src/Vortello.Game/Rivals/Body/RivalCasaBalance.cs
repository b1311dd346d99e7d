namespace Vortello.Game;

/// <summary>Eases a rival's car model after its sibling "casa", and has it wear the rivals' paint.</summary>
public sealed class RivalCasaBalance : Component
{
    const float FollowRate = 2;

    SceneObject zuRefrot => field ??= Owner[".."][RigNames.ModelReference];

    protected override void OnStart() => Owner.Send(nameof(ChangeMaterial.ChangeMats));

    // Siblings have the same parent, so following the local rotation is following the one in the world.
    protected override void OnFrame()
    {
        if (zuRefrot.LocalAngles.Z != 0 || Owner.LocalAngles != Vector3.Zero)
            Owner.LocalRotation = Rotations.Slerp(Owner.LocalRotation, zuRefrot.LocalRotation, FollowRate * FrameTime);
    }
}
