namespace Vortello.Game;

/// <summary>Keeps the side reference skimming the wall during a rub: it turns away while the wall is in sight.</summary>
public sealed class ZuFriction : Component
{
    const float Reach = 256;

    protected override void OnFrame()
    {
        if (!MainCarDrive.fricId)
            return;
        var steered = ZUTurnerController.touchAreaId;
        var turn = Owner.Probe(Owner.Forward, Reach) is null ? steered : steered.Opposite();
        Owner.LocalAngles += Vector3.UnitY * (int)turn;
    }
}
