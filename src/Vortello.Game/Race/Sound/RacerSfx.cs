namespace Vortello.Game;

/// <summary>The player's engine and tyres. They share one source, so a skid takes the engine's place while it lasts.</summary>
public sealed class RacerSfx : Component
{
    /// <summary>The name of its object, under the player's car.</summary>
    public const string ObjectName = "reverse";

    const float GridVolume = 0.15f, RunningVolume = 0.02f, SkidVolume = 0.2f, FinishVolume = 0.16f, ParkedVolume = 0.05f;
    const float FadePerFrame = 0.01f;

    /// <summary>What the engine sound is doing.</summary>
    Stage clipType;

    /// <summary>The clip that is loaded in the source.</summary>
    EngineClip clipId;

    enum Stage { None, FadingIn, Running, Skidding, SkidReleased }

    public required AudioSource sfx { get; init; }

    public required IReadOnlyDictionary<EngineClip, SoundClip> cclip { get; init; }

    public void EngineIdle()
    {
        clipType = Stage.FadingIn;
        Play(EngineClip.Idle, volume: 0);
    }

    public void RunEngine()
    {
        if (clipId == EngineClip.Running)
            return;

        clipType = Stage.Running;
        Play(EngineClip.Running, RunningVolume);
    }

    public void StartSkid()
    {
        if (clipId == EngineClip.Skid)
            return;

        clipType = Stage.Skidding;
        Play(EngineClip.Skid, SkidVolume);
    }

    /// <summary>The engine comes back as soon as the screech has run out.</summary>
    public void EndSkid() => clipType = Stage.SkidReleased;

    /// <summary>The car has crossed the finish line.</summary>
    public void EngineWait() => Play(EngineClip.Idle, FinishVolume);

    /// <summary>The car has rolled to a stop after the finish.</summary>
    public void EngineStop() => Play(EngineClip.Idle, ParkedVolume);

    // These three are accepted, and have no sound of their own.
    public void FallSfx() { }

    public void CrashSfx() { }

    public void LoopSkid() { }

    protected override void OnFrame()
    {
        if (clipType == Stage.SkidReleased && !sfx.IsPlaying)
            RunEngine();
        else if (clipType == Stage.FadingIn && sfx.Volume < GridVolume)
            sfx.Volume += FadePerFrame;
    }

    void Play(EngineClip clip, float volume)
    {
        clipId = clip;
        (sfx.Clip, sfx.Loops, sfx.Volume) = (cclip[clip], clip != EngineClip.Skid, volume);
        sfx.Play();
    }
}
