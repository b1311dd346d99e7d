namespace Vortello.Desktop;

/// <summary>
/// Turns the voices of an <see cref="AudioListener"/> into one stream of samples. The game's thread calls
/// <see cref="Follow"/> and the sound device's calls <see cref="Mix"/>; neither ever waits for a clip to be synthesised.
/// </summary>
public sealed class Mixer
{
    const int ChannelCount = 32;

    /// <summary>Low enough that the music, the engine and a loud cue together leave the limiter idle.</summary>
    const float MasterVolume = 0.7f;

    const float Ceiling = 0.95f;

    /// <summary>How fast the limiter lets go after a peak: most of the way in a quarter of a second.</summary>
    const float RecoveryPerSample = 0.0002f;

    readonly MixerChannel[] channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new MixerChannel())];
    readonly Lock gate = new();
    float limit = 1;

    /// <summary>
    /// Has the game's sounds made in the background, the short ones first, pausing while a scene loads. A sound that is wanted
    /// before its turn is made when it is first played. Music is left to <see cref="KeepMusicOf"/>.
    /// </summary>
    public static Task SynthesiseAhead() => Task.Run(() =>
    {
        foreach (var clip in Sounds.All.Except(Sounds.Music).OrderBy(clip => clip.Seconds))
        {
            SceneLoading.WaitUntilNoneLoads();
            _ = clip.Samples;
        }
    });

    /// <summary>
    /// Lets go of the music that a new scene can't play, four megabytes a piece, and has what it can play made in the
    /// background once the scene has loaded. Making a piece again takes a few tenths of a second.
    /// </summary>
    public static Task KeepMusicOf(Scene scene)
    {
        var wanted = Sounds.MusicOf(scene).ToList();
        foreach (var piece in Sounds.Music.Except(wanted))
            piece.Forget();

        return Task.Run(() =>
        {
            foreach (var piece in wanted.Where(piece => !piece.IsSynthesised))
            {
                SceneLoading.WaitUntilNoneLoads();
                _ = piece.Samples;

                // A piece of music leaves its tape behind, which is twice its own size.
                GC.Collect();
            }
        });
    }

    /// <summary>Catches up with what has begun, changed or stopped.</summary>
    /// <param name="isSuspended">Holds every sound as a pause does, without the game knowing.</param>
    public void Follow(AudioListener listener, bool isSuspended = false)
    {
        lock (gate)
        {
            for (var i = 0; i < listener.Voices.Count; i++)
                Admit(listener.Voices[i]);
            foreach (var channel in channels)
                channel.Follow(listener.IsPaused || isSuspended);
        }
    }

    /// <summary>Fills a buffer with the next stretch of sound, in mono at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(output);
        }

        // When too much sounds at once, everything is turned down together for a moment instead of being clipped.
        foreach (ref var sample in output)
        {
            sample *= MasterVolume;
            limit = MathF.Min(float.Lerp(limit, 1, RecoveryPerSample), Ceiling / MathF.Abs(sample));
            sample *= limit;
        }
    }

    void Admit(Voice voice)
    {
        if (voice.IsOver || ChannelOf(voice) is not null || ChannelOf(null) is not { } free)
            return;

        free.Begin(voice);
        if (!voice.Clip.IsSynthesised)
            ThreadPool.QueueUserWorkItem(static clip => _ = clip.Samples, voice.Clip, preferLocal: false);
    }

    MixerChannel? ChannelOf(Voice? voice)
    {
        foreach (var channel in channels)
        {
            if (channel.Voice == voice)
                return channel;
        }

        return null;
    }
}
