namespace Vortello.Engine;

/// <summary>One playing of one clip. It follows its source's volume and pitch as they change.</summary>
public sealed class Voice(AudioSource source, SoundClip clip, float gain, bool isOneShot)
{
    public AudioSource Source => source;

    public SoundClip Clip => clip;

    public float Volume => source.Volume * gain;

    public float Pitch => source.Pitch;

    public bool Loops => !isOneShot && source.Loops;

    /// <summary>How far into the clip the voice is, in seconds.</summary>
    public float Position { get; private set; }

    /// <summary>Whether it was cut off, as opposed to having played to its end.</summary>
    public bool WasStopped { get; private set; }

    public bool IsOver => WasStopped || Position >= clip.Seconds;

    internal void Stop() => WasStopped = true;

    internal void Advance(float seconds)
    {
        Position += seconds * MathF.Abs(Pitch);
        if (Loops)
            Position %= clip.Seconds;
    }
}
