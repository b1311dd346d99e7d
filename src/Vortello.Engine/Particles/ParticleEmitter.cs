using System.Runtime.InteropServices;

namespace Vortello.Engine;

/// <summary>
/// Throws out small pictures that face the camera, or lie flat on a canvas. Whether it plays is part of the game; the
/// particles themselves are ornaments, and exist only while the world is watched.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    readonly List<Particle> particles = [];
    double startedAt;
    float owed;
    bool isOn;
    Vector3? lastPosition;

    public ParticleStyle Style { get; set; } = style;

    public bool PlaysWhenShown { get; init; }

    public bool IsPlaying => isOn && (Style.PerSecond > 0 || World.Time.Seconds < startedAt + Style.Seconds);

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Begins to emit, together with the emitters below it.</summary>
    public void Play() => Switch(Owner, on: true);

    /// <summary>Stops emitting, together with the emitters below it. Particles in flight live out their lives.</summary>
    public void Stop() => Switch(Owner, on: false);

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Switch(on: true);
    }

    protected override void OnDisable()
    {
        Switch(on: false);
        particles.Clear();
    }

    protected override void OnOrnament()
    {
        Fly();
        if (!isOn)
            return;

        // Births are spread along the way the emitter came, so that a fast trail has no gaps.
        var position = Owner.Position;
        var way = (lastPosition ?? position) - position;
        lastPosition = position;
        owed += Style.PerSecond * FrameTime;
        for (; owed >= 1; owed--)
            particles.Add(NewParticle(way * World.OrnamentDice.Fraction()));
    }

    static void Switch(SceneObject branch, bool on)
    {
        foreach (var component in branch.Components)
            (component as ParticleEmitter)?.Switch(on);
        foreach (var child in branch.Children)
            Switch(child, on);
    }

    void Switch(bool on) => (isOn, owed, startedAt, lastPosition) = (on && IsRunning, Style.Burst, World.Time.Seconds, null);

    void Fly()
    {
        var step = FrameTime;
        var pull = Vector3.UnitY * (Style.Gravity * step * (Style.FollowsEmitter ? 1 : Owner.Scale.Y));
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = particle.Velocity * MathF.Max(1 - Style.Drag * step, 0) - pull;
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
            particle.Age += step / particle.Seconds;
        }

        particles.RemoveAll(particle => particle.Age >= 1);
    }

    Particle NewParticle(Vector3 trailOffset)
    {
        var dice = World.OrnamentDice;
        var position = Style.Birthplace * (new Vector3(dice.Fraction(), dice.Fraction(), dice.Fraction()) - new Vector3(0.5f));
        var velocity = Style.Velocity + dice.Direction() * Varied(Style.Scatter);
        var size = Varied(Style.Size);
        if (!Style.FollowsEmitter)
        {
            position = Owner.ToWorld(position) + trailOffset;
            velocity = Vector3.TransformNormal(velocity, Owner.WorldMatrix);
            size *= Owner.Scale.X;
        }

        var angle = Style.Spin == 0 ? 0 : dice.Between(0, 360);
        var spin = dice.Between(-1, 1) * Style.Spin;
        return new(position, velocity, size, angle, spin, dice.Pick(Style.Colours), Varied(Style.Seconds));

        float Varied(float full) => full * (1 - Style.Variety * dice.Fraction());
    }
}
