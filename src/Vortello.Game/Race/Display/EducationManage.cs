namespace Vortello.Game;

/// <summary>
/// The guide of the training race. It shows the hints for steering and for the rocket, and lets the car go once the player has
/// steered. A pause hides it, which would end a timed sequence, so it keeps its own time.
/// </summary>
public sealed class EducationManage : Component
{
    public const string TiltHint = "tilt";
    public const string TouchHint = "touch";
    public const string RocketHint = "2";

    // The children of the touch hint.
    public const string RightHand = "0";
    public const string LeftHand = "1";

    // The states of the tilt hint.
    public const string LeanRight = "right";
    public const string LeanLeft = "left";

    /// <summary>The player must steer for more frames on end than this.</summary>
    const int LessonFrames = 8;

    const float TiltHintLingers = 1.4f;
    const float TouchHintLingers = 2;
    const float SecondsToRocketHint = 0.8f;

    string lean = LeanRight;

    /// <summary>The guide's next step, and the game time at which it is due.</summary>
    (Action Step, double Due)? next;

    /// <summary>The player's root.</summary>
    public required SceneObject racer { get; init; }

    /// <summary>The finger that points at the power-up button.</summary>
    public required SceneObject fgr { get; init; }

    /// <summary>Whether a steering hint is up and hasn't been followed yet.</summary>
    public bool shownInfo { get; private set; }

    static bool IsByTilt => ZUTurnerController.controllType == SteeringMode.Tilt;

    SceneObject SteeringHint => Owner[IsByTilt ? TiltHint : TouchHint];

    public void TurnRight() => ShowSteeringHint(LeanRight);

    public void TurnLeft() => ShowSteeringHint(LeanLeft);

    /// <summary>The car has its rocket, and waits for it to be fired.</summary>
    public void ClickRoc()
    {
        // A steering lesson that was ignored is over now, or steering would set the waiting car off.
        shownInfo = false;
        SteeringHint.Hide();
        Plan(SecondsToRocketHint, ShowRocketHint);
    }

    public void AllDestroy()
    {
        fgr.Destroy();
        Owner.Destroy();
    }

    protected override void OnEnable() => Owner[TiltHint].Play(lean);

    protected override void OnFrame()
    {
        if (shownInfo && FrameTime > 0 && ZUTurnerController.noTounch && ZUTurnerController.ttIndex > LessonFrames)
        {
            racer.Send(nameof(MainCarDrive.GoForEdu));
            shownInfo = false;
            Plan(IsByTilt ? TiltHintLingers : TouchHintLingers, SteeringHint.Hide);
        }

        if (next is var (step, due) && World.Time.Seconds >= due)
        {
            next = null;
            step();
        }
    }

    void Plan(float seconds, Action step) => next = (step, World.Time.Seconds + seconds);

    void ShowSteeringHint(string side)
    {
        (lean, shownInfo, next) = (side, true, null);
        Owner[TouchHint][RightHand].IsShown = side == LeanRight;
        Owner[TouchHint][LeftHand].IsShown = side == LeanLeft;
        SteeringHint.Show();
        Owner[TiltHint].Play(side);
    }

    void ShowRocketHint()
    {
        Owner[RocketHint].Show();
        fgr.Show();
    }
}
