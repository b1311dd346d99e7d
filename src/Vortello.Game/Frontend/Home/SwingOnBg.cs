namespace Vortello.Game;

/// <summary>Slides the home screen's background sideways as the device is tilted.</summary>
public sealed class SwingOnBg : Component
{
    /// <summary>It stops at most one step beyond this, to either side.</summary>
    public const float Limit = 192;

    const float Speed = 512;
    const float ShareRemembered = 0.125f;

    /// <summary>What is remembered of the last tilt.</summary>
    Vector2 fac;

    protected override void OnEnable() => fac = World.Tilt.AsVector2();

    protected override void OnFrame()
    {
        var change = fac - World.Tilt.AsVector2();
        var push = (change.LengthSquared() > 1 ? Vector2.Normalize(change) : change).X * FrameTime;
        var x = Owner.LocalPosition.X;
        if ((push > 0 && x > -Limit) || (push < 0 && x < Limit))
            Owner.LocalPosition -= Speed * push * Vector3.UnitX;

        fac = ShareRemembered * World.Tilt.AsVector2();
    }
}
