namespace Vortello.Game;

/// <summary>Switches between two clips at each press, for comparing them by ear.</summary>
public sealed class SoundTest : Component
{
    /// <summary>Which of the two clips was played last.</summary>
    int soundId;

    public required AudioSource music { get; init; }

    /// <summary>The two clips.</summary>
    public required IReadOnlyList<SoundClip> snds { get; init; }

    protected override void OnFrame()
    {
        if (!World.Touchscreen.WentDown)
            return;

        soundId = 1 - soundId;
        music.Clip = snds[soundId];
        music.Play();
    }
}
