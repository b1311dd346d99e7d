namespace Vortello.Desktop;

/// <summary>Plays one voice for the <see cref="Mixer"/>. Its volume only ever glides, since a jump is heard as a click.</summary>
sealed class MixerChannel
{
    /// <summary>The share of the way to the wanted volume that each sample covers: a glide takes about 10 ms.</summary>
    const float GlidePerSample = 0.007f;

    const float Silence = 1e-4f;

    double position;
    float volume, wantedVolume, pitch;
    bool loops, isHeld;

    /// <summary>The voice that it plays; null while the channel is free.</summary>
    public Voice? Voice { get; private set; }

    public void Begin(Voice voice)
    {
        // A cue has an attack of its own, which a glide would blunt. A loop may begin at any height.
        (Voice, position, volume) = (voice, 0, voice.Loops ? 0 : voice.Volume);
    }

    /// <summary>Takes note of the voice's state, which only the game's thread may read.</summary>
    public void Follow(bool isPaused)
    {
        if (Voice is null)
            return;

        // The speakers lag a little behind the game, so a voice that has run out there may still have a tail to play here.
        var isSilent = Voice.WasStopped ? volume < Silence || position == 0 : HasRunOut(Voice.Clip);
        if (Voice.IsOver && isSilent)
        {
            Voice = null;
            return;
        }

        isHeld = isPaused || Voice.WasStopped;
        if (!Voice.IsOver)
            (wantedVolume, pitch, loops) = (Voice.Volume, MathF.Abs(Voice.Pitch), Voice.Loops);
    }

    public void AddTo(Span<float> output)
    {
        // The clip may be let go of on another thread at any time, so this picture of its waveform is the one that counts.
        if (Voice?.Clip.SamplesIfMade is not { } samples)
            return;

        var target = isHeld ? 0 : wantedVolume;
        foreach (ref var mixed in output)
        {
            if (loops && position >= samples.Length)
                position %= samples.Length;
            if (position >= samples.Length)
                volume = 0;
            if (position >= samples.Length || (isHeld && volume < Silence))
                return;

            volume = MathF.Abs(target - volume) < Silence ? target : float.Lerp(volume, target, GlidePerSample);
            mixed += Read(samples) * volume;
            position += pitch;
        }
    }

    bool HasRunOut(SoundClip clip) => clip.SamplesIfMade is { } samples && position >= samples.Length;

    float Read(short[] samples)
    {
        var before = (int)position;
        var after = before + 1 < samples.Length ? samples[before + 1] : samples[loops ? 0 : before];
        return float.Lerp(samples[before], after, (float)(position - before)) / short.MaxValue;
    }
}
