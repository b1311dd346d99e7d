using static Vortello.Game.RigNames;

namespace Vortello.Game;

/// <summary>Rolls the player's car model with the touch, puts the flames on its pipes, and catches power-up boxes.</summary>
public sealed class zuCasaBalance : Component
{
    const float CatchRadius = 30;

    /// <summary>The places of "nitr" and "nitl", by car id. A car that isn't listed leaves them where the rig has them.</summary>
    static readonly Dictionary<int, (Vector3 Right, Vector3 Left)> Pipes = new()
    {
        [0] = (new(0, 12, -40), new(0, 12, -40)),
        [1] = (new(-18, 30, -56), new(18, 30, -56)),
        [2] = (new(-18, 26, -44), new(18, 26, -44)),
        [3] = (new(-12.4f, 8, -50), new(12, 8, -50)),
        [5] = (new(-13.6f, 10, -44), new(13, 10, -44)),
        [6] = (new(0, 20, -40), new(0, 20, -40)),
        [7] = (new(-12, 31, -50), new(12, 31, -50)),
        [8] = (new(-10, 10, -50), new(10, 10, -50)),
        [9] = (new(-21, 32, -50), new(21, 32, -50)),
        [10] = (new(0, 8, -50), new(0, 8, -50)),
    };

    /// <summary>What the model turns toward.</summary>
    SceneObject zuRefrot => field ??= Owner[".."][ModelReference];

    protected override void OnStart()
    {
        Owner.Send(nameof(ChangeMaterial.CheckColor));
        SetNitroPos();
        Owner.Add(new BallShape(CatchRadius) { Watches = Watch.Triggers, IsSolid = false, IsNoticed = false });
    }

    protected override void OnFrame()
    {
        if (MainCarDrive.deepId)
            return;
        // Any angle brings it back, not the yaw alone: a touch only rolls the model.
        if (ZUTurnerController.noTounch)
            Owner.EaseRotationTo(zuRefrot, rate: 1);
        else if (Owner.LocalAngles != Vector3.Zero && !ZuCarManager.crashedId)
            Owner.EaseRotationTo(zuRefrot, rate: 2);
    }

    protected override void OnTriggerEnter(Shape other)
    {
        if (other.Owner.Tag is not [('0' or '1') and var kind, ..])
            return;
        Owner.Root.Send(kind == '0' ? nameof(MainCarDrive.ZuAddNitro) : nameof(MainCarDrive.ZuAddRocket));
        other.Owner.Destroy();
    }

    void SetNitroPos()
    {
        if (!int.TryParse(Owner.Tag, out var carId) || !Pipes.TryGetValue(carId, out var pipes))
            return;
        var flames = Owner[".."][Flames];
        (flames[RightFlame].LocalPosition, flames[LeftFlame].LocalPosition) = pipes;
    }
}
