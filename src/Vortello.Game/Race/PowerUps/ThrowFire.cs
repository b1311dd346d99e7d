namespace Vortello.Game;

/// <summary>The fireball. Its child "body" flies high, and dives when it nears the target.</summary>
public sealed class ThrowFire : Projectile
{
    public const string DiveState = "down";

    const int DiveRange = 1400;

    bool isDiving;

    protected override void OnApproach(int distance)
    {
        if (isDiving || distance >= DiveRange)
            return;

        isDiving = true;
        Owner["body"].Play(DiveState);
    }
}
