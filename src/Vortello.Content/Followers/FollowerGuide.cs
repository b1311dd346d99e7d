namespace Vortello.Content;

/// <summary>Joins the three followers up: the route says where the eye goes, and the car chases the eye.</summary>
sealed class FollowerGuide : Component
{
    /// <summary>A turn of more degrees than this is a sharp curve.</summary>
    const float SharpFrom = 40;

    SceneObject? point;

    protected override void OnFrame()
    {
        var (next, eye) = (Owner.Get<FollowRoute>().zuNerstPnt, Owner.Get<RivalCarDrive>().ieye);
        if (next != point)
        {
            point = next;
            eye.Send(nameof(RivalEyeController.ZuSetPoint), next);
            var turn = Angles.Size(Angles.YawOf(next.Position - Owner.Position) - Owner.LocalYaw);
            Owner.Send(turn > SharpFrom ? nameof(RivalCarDrive.ThereSharp) : nameof(RivalCarDrive.ThereCurve));
        }

        if (Owner.Position != eye.Position)
            Owner.Send(nameof(RivalCarDrive.RotateToPoint), Owner.Get<RivalCarDrive>().noeye);
    }

    protected override void OnTriggerEnter(Shape other) => Owner.Send(nameof(RivalCarDrive.OnHollow));
}
