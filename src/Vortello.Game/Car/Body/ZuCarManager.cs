using static Vortello.Game.RigNames;

namespace Vortello.Game;

/// <summary>The player's body: it leans into turns, smokes in long ones, and answers the events of its own clips.</summary>
public sealed partial class ZuCarManager : Component
{
    const float SecondsToShow = 1;
    const float StraighteningRate = 4;
    const float CrashGlance = 45;

    static readonly Vector3 LowShadow = new(0, 2, 0);
    static readonly Vector3 HighShadow = new(0, 8, 0);
    static readonly string[] IdleChoices = [BodyStates.Free, .. BodyStates.Idles, BodyStates.Free];

    /// <summary>Whether the car is in the air or still on the grid. It can't be steered then.</summary>
    public static bool airState;

    /// <summary>Whether the front wheels are wrenched aside by a crash.</summary>
    public static bool crashedId;

    /// <summary>The rate at which the body leans while the player steers.</summary>
    float tindex = 1;

    /// <summary>Whether the body is tumbling after a hit.</summary>
    bool shotedId;

    /// <summary>What the front wheels turn toward during a crash.</summary>
    public required SceneObject zuspeye { get; init; }

    public required SceneObject shadow { get; init; }

    /// <summary>What the body turns toward.</summary>
    SceneObject zuRefrot => field ??= Owner.Root[BodyReference];

    SceneObject EngineSound => Owner[".."][Reverse];

    /// <summary>Shows off on the grid, after a moment.</summary>
    public void SetShowPower() => After(SecondsToShow, () => Owner.Play(BodyStates.OnTheGrid));

    /// <summary>The steering target follows at this rate now, and the body quickens with it.</summary>
    public void ZuSetIndex(float index) => tindex = Math.Clamp(index * 0.25f, 1, 2.2f);

    public void ZuChooseAnim()
    {
        Owner.Play(World.Dice.Pick(IdleChoices));
        if (crashedId)
            ZuDisableCrashId();
    }

    /// <summary>Wrenches the front wheels aside: to the right for type 1, to the left for type 2.</summary>
    public void ZuEnableCrashId(int type)
    {
        crashedId = true;
        if (type is 1 or 2)
            zuspeye.LocalYaw = type == 1 ? CrashGlance : -CrashGlance;
    }

    public void ZuDisableCrashId() => (crashedId, zuspeye.LocalYaw) = (false, 0);

    /// <summary>Ends the push-off from a wall.</summary>
    public void SetDeepId() => MainCarDrive.deepId = false;

    public void ZuOnAir() => airState = true;

    public void ZuNotAir()
    {
        airState = false;
        if (shadow.Parent != Owner[Head])
            shadow.AttachTo(Owner[Head]);
        (shadow.LocalPosition, shadow.LocalYaw) = (LowShadow, 0);
    }

    public void UpShadow() => shadow.LocalPosition = HighShadow;

    public void DownShadow() => shadow.LocalPosition = LowShadow;

    /// <summary>A hit throws the body up.</summary>
    public void RocketShot()
    {
        shotedId = true;
        FeelSurroundings(false);
        EngineSound.Send(nameof(RacerSfx.FallSfx));
        if (smokes[0].IsPlaying)
            NoSmokes();
    }

    /// <summary>The body has come down again.</summary>
    public void RocketFall()
    {
        if (shotedId)
        {
            shotedId = false;
            Owner.Root.Send(nameof(MainCarDrive.Falled));
        }
        FeelSurroundings(true);
    }

    public void DisCollider()
    {
        Owner[SideSensors].Hide();
        NoSmokes();
    }

    public void TheEnd()
    {
        Owner.Get<StatePlayer>().Enabled = false;
        EngineSound.Send(nameof(RacerSfx.EngineWait));
    }

    internal static void ResetStatics() => (airState, crashedId) = (false, false);

    protected override void OnStart()
    {
        airState = true;
        SetShowPower();
    }

    protected override void OnFrame()
    {
        if (ZUTurnerController.noTounch)
            Owner.EaseRotationTo(zuRefrot, tindex);
        else if (Angles.Size(Owner.LocalYaw) > 1)
            Owner.EaseRotationTo(zuRefrot, StraighteningRate);
    }

    void FeelSurroundings(bool on) => (Owner[".."][Balance].IsShown, Owner[SideSensors].IsShown) = (on, on);
}
