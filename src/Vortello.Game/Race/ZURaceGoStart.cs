namespace Vortello.Game;

/// <summary>The countdown panel. Its clip calls the four steps, and then starts the race and its music.</summary>
public sealed class ZURaceGoStart : Component
{
    const int Beep = 0;
    const int Go = 1;
    const float MusicVolume = 0.4f;

    static readonly (float Delay, int Clip)[] StepSounds = [(0.2f, Beep), (0.1f, Beep), (0, Beep), (0.1f, Go)];

    /// <summary>Carries the race controller.</summary>
    public required SceneObject raceManager { get; init; }

    /// <summary>The picture of each step.</summary>
    public required IReadOnlyList<Picture> imges { get; init; }

    /// <summary>Plays the count, and then the music. It must outlast the panel.</summary>
    public required AudioSource sfx { get; init; }

    /// <summary>The beep and the go sound.</summary>
    public required IReadOnlyList<SoundClip> clips { get; init; }

    /// <summary>The two race tunes.</summary>
    public required IReadOnlyList<SoundClip> cmscs { get; init; }

    public void SetInText(int step)
    {
        Owner.Get<Image>().Picture = imges[step];
        if (step >= StepSounds.Length)
            return;
        var (delay, clip) = StepSounds[step];
        if (delay > 0)
            After(delay, () => sfx.PlayOnce(clips[clip]));
        else
            sfx.PlayOnce(clips[clip]);
    }

    /// <summary>The tune that this race will start: races take turns with them.</summary>
    public SoundClip Tune => cmscs[NextTune];

    int NextTune => World.Preferences.Get(Saved.LastRaceMusic) == 0 ? 1 : 0;

    public void ZUGoRace()
    {
        raceManager.Send(nameof(RaceController.StartToRacing));

        var tune = NextTune;
        World.Preferences.Set(Saved.LastRaceMusic, tune);
        sfx.Clip = cmscs[tune];
        sfx.Loops = true;
        sfx.Volume = MusicVolume;
        sfx.Play();
    }
}
