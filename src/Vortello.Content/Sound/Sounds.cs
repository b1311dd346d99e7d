using System.Runtime.CompilerServices;

namespace Vortello.Content;

/// <summary>Every sound of the game. Naming one costs nothing: it is synthesised when it is first needed.</summary>
public static partial class Sounds
{
    // How high a cue peaks. What is heard all the time is softer than what is meant to startle.
    const float Soft = 0.45f, Medium = 0.65f, Loud = 0.9f;

    public static SoundClip MenuMusic { get; } = MenuSong.Song.ToClip(nameof(MenuMusic));

    public static SoundClip BrassRaceMusic { get; } = BrassRaceSong.Song.ToClip(nameof(BrassRaceMusic));

    public static SoundClip SteelRaceMusic { get; } = SteelRaceSong.Song.ToClip(nameof(SteelRaceMusic));

    /// <summary>The two pieces that races take turns with. A player's first race has the second.</summary>
    public static IReadOnlyList<SoundClip> RaceMusic => [SteelRaceMusic, BrassRaceMusic];

    public static IReadOnlyList<SoundClip> Music => [MenuMusic, .. RaceMusic];

    /// <summary>The music that a scene can play: what its sources hold, and the tune that a race's start will choose.</summary>
    public static IEnumerable<SoundClip> MusicOf(Scene scene) =>
        scene.Every<AudioSource>().Select(source => source.Clip).OfType<SoundClip>()
            .Concat(scene.Every<ZURaceGoStart>().Select(start => start.Tune))
            .Where(Music.Contains)
            .Distinct();

    /// <summary>The sounds whose end joins their start.</summary>
    public static IReadOnlyList<SoundClip> Loops => [.. Music, EngineIdle, EngineRunning, KitEngine, SkidLoop];

    public static IReadOnlyList<SoundClip> All =>
        [.. typeof(Sounds).GetProperties().Where(property => property.PropertyType == typeof(SoundClip))
            .Select(property => (SoundClip)property.GetValue(null)!)];

    /// <summary>A sound that is played once. Its recipe lays noises on a blank tape of the given length.</summary>
    static SoundClip Cue(float seconds, float peak, Func<Waveform, Waveform> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, () => recipe(new(seconds)).HighPass(30).Normalised(peak).Faded(0.001f, seconds / 6).Samples);

    /// <summary>A sound that goes round. What its recipe lays past the end of the tape lands on the start.</summary>
    static SoundClip Loop(float seconds, float peak, Func<Waveform, Waveform> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, () => recipe(new(seconds, loops: true)).Normalised(peak).Samples);
}
