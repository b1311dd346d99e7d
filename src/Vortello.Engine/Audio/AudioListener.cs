namespace Vortello.Engine;

/// <summary>Everything that is sounding in a world. It follows real time, whatever the time scale.</summary>
public sealed class AudioListener
{
    readonly List<Voice> voices = [];

    public event Action<Voice>? Began;

    /// <summary>Holds every sound where it is. Short sounds that begin meanwhile are dropped, not saved up.</summary>
    public bool IsPaused { get; set; }

    public IReadOnlyList<Voice> Voices => voices;

    internal void Begin(Voice voice)
    {
        if (IsPaused && !voice.Loops)
        {
            voice.Stop();
            return;
        }

        voices.Add(voice);
        Began?.Invoke(voice);
    }

    internal void StopAllFrom(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    internal void Advance(float seconds)
    {
        if (!IsPaused)
        {
            foreach (var voice in voices)
                voice.Advance(seconds);
        }

        voices.RemoveAll(voice => voice.IsOver);
    }
}
