namespace Vortello.Content;

/// <summary>Spins and bobs what is seen of a pickup, and pops when it is taken. Its trigger stays still.</summary>
/// <param name="burst">An emitter that many pickups share, and that is moved to the one that pops.</param>
sealed class PickupTwirl(float degreesPerSecond, float bob, ParticleEmitter? burst = null) : Component
{
    const float BobsPerSecond = 0.8f;

    /// <summary>Neighbours are a little out of step, so that a wave runs along a row.</summary>
    const float LagPerUnit = 0.0004f;

    /// <summary>It hurries through edge-on and lingers face-on, by so many degrees, or a coin would be hard to see.</summary>
    const float Lingering = 27;

    Vector3 rest;
    float lag;

    protected override void OnStart() => (rest, lag) = (Owner.LocalPosition, (Owner.Position.X + Owner.Position.Z) * LagPerUnit);

    protected override void OnOrnament()
    {
        var time = World.Time.Seconds + lag;
        var yaw = (float)(time * degreesPerSecond % 360);
        Owner.LocalYaw = yaw - Lingering * Angles.Sin(2 * yaw);
        Owner.LocalPosition = rest + Vector3.UnitY * (bob * (1 + (float)Math.Sin(Math.Tau * BobsPerSecond * time)));
    }

    protected override void OnDisable()
    {
        if (burst is null || !Owner.IsGone)
            return;

        burst.Owner.Position = Owner.Position;
        burst.Play();
    }
}
