namespace Vortello.Game;

/// <summary>Answers messages with short sounds. They share one source, so the latest cue's volume holds for them all.</summary>
public abstract class CuePlayer<TCue> : Component where TCue : Enum
{
    public required AudioSource sfx { get; init; }

    /// <summary>The clip of each cue.</summary>
    public required IReadOnlyDictionary<TCue, SoundClip> cclip { get; init; }

    protected void Play(TCue cue, float volume)
    {
        sfx.Volume = volume;
        sfx.PlayOnce(cclip[cue]);
    }
}
