/*
 * Steps touchState on each physics step: while noTounch holds, it goes from None to Smoking to
 * Screeching as ttIndex passes 40 and 50, and otherwise falls back to None. Each effect fires once
 * per change of state, not on every step.
 */
using static Vortello.Game.ZUTurnerController;

namespace Vortello.Game;

// The smoke and the screech of a long turn.
public sealed partial class ZuCarManager
{
    const int SmokesAfterFrames = 40;
    const int ScreechesAfterFrames = 50;
    const float SmokeLingerSeconds = 0.25f;

    SkidState touchState;

    enum SkidState
    {
        None,
        Smoking,
        Screeching,
    }

    /// <summary>The smoke of the rear tyres.</summary>
    public required IReadOnlyList<ParticleEmitter> smokes { get; init; }

    protected override void OnPhysicsStep()
    {
        switch (touchState)
        {
            case SkidState.None when noTounch && ttIndex > SmokesAfterFrames:
                touchState = SkidState.Smoking;
                StartSmokes();
                break;
            // One step takes one case, so even at ttIndex 60 the smoke starts a step before the
            // screech.
            case SkidState.Smoking when noTounch && ttIndex > ScreechesAfterFrames:
                touchState = SkidState.Screeching;
                EngineSound.Send(nameof(RacerSfx.StartSkid));
                break;
            case not SkidState.None when !noTounch:
                touchState = SkidState.None;
                EngineSound.Send(nameof(RacerSfx.EndSkid));
                After(SmokeLingerSeconds, NoSmokes);
                break;
        }
    }

    void StartSmokes()
    {
        foreach (var smoke in smokes)
            smoke.Play();
    }

    /// <summary>
    /// RocketShot and DisCollider also call this and leave touchState alone, so the smoke stays off
    /// until a new skid starts from None.
    /// </summary>
    void NoSmokes()
    {
        foreach (var smoke in smokes)
            smoke.Stop();
    }
}
