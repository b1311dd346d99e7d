namespace Vortello.Game;

/// <summary>
/// A rival's body: it slides after the turner's reference, smokes in long turns, and answers its clips' events.
/// </summary>
public sealed class RivalZuCarManager : Component
{
    const float TurnedYaw = 2;
    const float StraightYaw = 1;
    const int FramesBeforeSmoke = 16;
    const float SmokeLingers = 0.25f;

    public static readonly IReadOnlyList<string> Idles = [BodyStates.Free, "dip2", "dip3", "dip4", "zip1", "zip2", "zip3"];

    /// <summary>Whether the smokes play.</summary>
    bool touchState;

    /// <summary>Frames turned since they last stopped.</summary>
    int touchTime;

    /// <summary>Whether it is between the first and the last event of a crash.</summary>
    bool shotedId;

    /// <summary>The reference that it slides after.</summary>
    public required SceneObject zuRefrot { get; init; }

    /// <summary>Carries the <see cref="RivalBalanceManager"/>.</summary>
    public required SceneObject balance { get; init; }

    public required IReadOnlyList<ParticleEmitter> smokes { get; init; }

    public void ZuChooseAnim() => Owner.Play(World.Dice.Pick(Idles));

    /// <summary>A crash begins.</summary>
    public void RocketShot()
    {
        shotedId = true;
        balance.Hide();
        ShowOnRoad(false);
        SwitchSmokes(on: false);
    }

    /// <summary>A crash ends.</summary>
    public void RocketFall()
    {
        if (shotedId)
            ShowOnRoad(true);

        ZuDisableCrashId();
    }

    /// <summary>A crash ends, but the shadow and the sensors stay as they are.</summary>
    public void ZuDisableCrashId()
    {
        if (!shotedId)
            return;

        shotedId = false;
        Owner.Root.Send(nameof(RivalManager.Falled));
        balance.Show();
        Owner[RigNames.Head].LocalPosition = Vector3.Zero;
    }

    public void TheEnd() => Owner.Get<StatePlayer>().Enabled = false;

    // The player's body answers these four too, so that a clip can serve both.
    public void ZuEnableCrashId() { }

    public void SetDeepId() { }

    public void ZuOnAir() { }

    public void ZuNotAir() { }

    // The blink after a crash hides the body, and that stops its smokes.
    protected override void OnEnable() => touchState = false;

    protected override void OnFrame()
    {
        var isTurned = zuRefrot.LocalYaw > TurnedYaw;
        if (isTurned || Owner.LocalYaw > StraightYaw)
            Owner.EaseRotationTo(zuRefrot, rate: isTurned ? 1 : 2);

        if (isTurned && ++touchTime > FramesBeforeSmoke && !touchState)
        {
            touchState = true;
            SwitchSmokes(on: true);
        }
        else if (!isTurned && touchState)
        {
            (touchState, touchTime) = (false, 0);
            After(SmokeLingers, () => SwitchSmokes(on: false));
        }
    }

    void ShowOnRoad(bool shown) => Owner[RigNames.Shadow].IsShown = Owner[RigNames.SideSensors].IsShown = shown;

    void SwitchSmokes(bool on)
    {
        foreach (var smoke in smokes)
        {
            if (on)
                smoke.Play();
            else
                smoke.Stop();
        }
    }
}
