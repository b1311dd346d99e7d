namespace Vortello.Engine;

/// <summary>How an emitter's particles are born, fly and fade. Lengths are in the emitter's own space.</summary>
public sealed record ParticleStyle
{
    public required Picture Picture { get; init; }

    public Blending Blending { get; init; } = Blending.Translucent;

    /// <summary>How many are born at once when the emitter begins to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second while it plays. With none, it stops by itself after its burst.</summary>
    public float PerSecond { get; init; }

    public float Seconds { get; init; } = 0.6f;

    /// <summary>The size of the box in which they are born.</summary>
    public Vector3 Birthplace { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The speed that is added in a random direction.</summary>
    public float Scatter { get; init; }

    /// <summary>The downward pull, in units a second squared. A negative one lets smoke rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public float Size { get; init; } = 32;

    /// <summary>The size at the end of a particle's life, as a multiple of the size at its birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The share by which the life, size and scatter of one particle may fall short of the full values.</summary>
    public float Variety { get; init; } = 0.4f;

    /// <summary>The fastest spin, in degrees a second. With none, the picture stays upright.</summary>
    public float Spin { get; init; }

    /// <summary>Draws each particle as a streak that is as long as this many seconds of its flight.</summary>
    public float Streak { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    /// <summary>Multiplies a particle's colour at the end of its life.</summary>
    public Colour FadesTo { get; init; } = Colour.White.WithOpacity(0);

    /// <summary>Whether particles travel with the emitter. If not, they stay behind in the world as a trail.</summary>
    public bool FollowsEmitter { get; init; }
}
