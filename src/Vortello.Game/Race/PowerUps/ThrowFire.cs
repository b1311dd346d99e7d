namespace Vortello.Game;

/// <summary>The fireball. Its child "body" flies high, and dives when it nears the target.</summary>
public sealed class ThrowFire : Projectile
{
    public const string DiveState = "down";

    const int DiveRange = 1400;

    /// <summary>Whether the dive has begun.</summary>
    bool state;

    protected override void OnApproach(int distance)
    {
        if (state || distance >= DiveRange)
            return;

        state = true;
        Owner["body"].Play(DiveState);
    }
}
