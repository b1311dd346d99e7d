namespace Vortello.Game;

/// <summary>One wheel's screech, and the trail that it lays while the handbrake is on.</summary>
public sealed class WheelEffects : Component
{
    const string DetachedTrails = "Skid Trails - Detached";

    SceneObject? m_SkidTrail;

    public required SceneObject skidTrailTemplate { get; init; }

    public bool PlayingAudio { get; private set; }

    /// <summary>Whether a trail is attached.</summary>
    public bool skidding => m_SkidTrail is not null;

    AudioSource m_AudioSource => field ??= Owner.Get<AudioSource>();

    PhysicsWheel m_WheelCollider => field ??= Owner.Get<PhysicsWheel>();

    SceneObject skidTrailsDetachedParent => field ??= Scene.Find(DetachedTrails) ?? Scene.Add(DetachedTrails);

    public void PlayAudio()
    {
        m_AudioSource.Play();
        PlayingAudio = true;
    }

    public void StopAudio()
    {
        if (PlayingAudio)
            m_AudioSource.Stop();
        PlayingAudio = false;
    }

    public void EnableiSkid()
    {
        if (skidding)
            return;

        m_SkidTrail = skidTrailTemplate.Copy(Owner);
        m_SkidTrail.LocalPosition = new(0, -m_WheelCollider.Radius, 0);
        m_SkidTrail.Show();
    }

    public void EndSkidTrail()
    {
        m_SkidTrail?.AttachInPlaceTo(skidTrailsDetachedParent);
        m_SkidTrail?.Destroy();
        m_SkidTrail = null;
    }

    /// <summary>Sets the wheel at a fixed height above whatever lies below it.</summary>
    public void GroundUpdate()
    {
        const float Height = 0.64f;
        if (Scene.Collisions.Cast(Owner.Position, -Owner.Up, WheelPoses.AnyDistance, Owner.Root) is not { } hit)
            return;

        World.Journal.Note($"hit.transform.name = {hit.Object.Name}");
        Owner.Position += Vector3.UnitY * (Height - hit.Distance);
    }

    protected override void OnStart()
    {
        var skidParticles = Scene.Every<ParticleEmitter>().FirstOrDefault(emitter => emitter.Owner.IsWithin(Owner.Root));
        if (skidParticles is null)
            World.Journal.Note(" no particle system found on car to generate smoke particles");
        skidParticles?.Stop();
        // The one holder that every wheel of the scene shares is there from the start.
        _ = skidTrailsDetachedParent;
    }
}
