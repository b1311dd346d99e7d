namespace Vortello.Game;

// The racer in the seat, who leans with the steering.
public sealed partial class ZUTurnerController
{
    const float CrashGuardSeconds = 2;

    /// <summary>Nobody, until the race starts.</summary>
    RiderLean? rider;

    /// <summary>Whether the racer has flinched too recently to do so again.</summary>
    bool crAnim;

    public void ZuSetCurryChar(SceneObject racer) => rider ??= new(racer.Get<StatePlayer>());

    /// <inheritdoc cref="RiderLean.ZuSetOnly"/>
    public void ZuSetOnly(int side) => rider?.ZuSetOnly(side);

    public void CrashChar() => rider?.Clips.Play(RacerStates.Crash);

    /// <inheritdoc cref="RiderLean.ZuSetCharAnim"/>
    public void ZuSetCharAnim(SteerSide side) => rider?.ZuSetCharAnim(side);

    IEnumerable<Wait> ZuCharCrashed()
    {
        if (rider?.Clips.IsIn(RacerStates.Crash) == false)
        {
            crAnim = true;
            CrashChar();
        }
        yield return Wait.Seconds(CrashGuardSeconds);
        crAnim = false;
    }
}
