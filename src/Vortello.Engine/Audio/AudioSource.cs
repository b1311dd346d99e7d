namespace Vortello.Engine;

/// <summary>Plays one clip of its own, and any number of others over it. Hiding its object silences it.</summary>
public sealed class AudioSource : Component
{
    Voice? own;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The playing speed: 2 is an octave higher.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysWhenShown { get; init; }

    /// <summary>Whether its own clip is playing.</summary>
    public bool IsPlaying => own is { IsOver: false };

    /// <summary>Plays its own clip from the beginning.</summary>
    public void Play()
    {
        own?.Stop();
        if (IsRunning && Clip is not null)
            World.Audio.Begin(own = new(this, Clip, gain: 1, isOneShot: false));
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOnce(SoundClip clip, float gain = 1)
    {
        if (IsRunning)
            World.Audio.Begin(new(this, clip, gain, isOneShot: true));
    }

    public void Stop() => World.Audio.StopAllFrom(this);

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable() => Stop();
}
