namespace Vortello.Game;

/// <summary>The fireball. Its <see cref="Body"/> flies high, and dives when it nears the target.</summary>
public sealed class ThrowFire : Projectile
{
    /// <summary>The child that flies, with its state for the dive.</summary>
    public const string Body = "body", DiveState = "down";

    const int DiveRange = 1400;

    /// <summary>Whether the dive has begun.</summary>
    bool state;

    protected override void OnApproach(int distance)
    {
        if (state || distance >= DiveRange)
            return;

        state = true;
        Owner[Body].Play(DiveState);
    }
}
