namespace Vortello.Workshop;

/// <summary>
/// A test driver. It watches the road as a player does, decides on left, right or neither, and a moment later does that with a
/// finger or by leaning the phone.
/// </summary>
public sealed class Pilot
{
    const float WildSeconds = 60;
    const float StandingBelow = 24;

    /// <summary>The lean that steers hardest in g, and how fast a wrist gets there.</summary>
    const float FullLean = 0.36f, LeanPerSecond = 4;

    /// <summary>For how many seconds the pilot expects the present turn to go on.</summary>
    const float Anticipation = 0.22f;

    /// <summary>The error in degrees at which it presses, and the one at which it goes straight over to the other side.</summary>
    const float PressesAbove = 3, SwitchesAbove = 12;

    readonly World world;
    readonly PilotSkill skill;
    readonly Dice dice;
    readonly Queue<SteerSide> decisions = new();
    readonly float habitualOffset;
    SteerSide decided;
    SteerSide touched;
    int framesDriven;

    /// <summary>For how many frames the last decision stands, whatever the road says.</summary>
    int framesCommitted;

    public Pilot(Playthrough play, PilotSkill skill = PilotSkill.Skilled, int seed = 0)
    {
        (world, this.skill, dice) = (play.World, skill, new(seed));
        View = new(TrackLayout.Of(RaceController.pistId), play.The<MainCarDrive>().Owner, preferredWay: seed & 1);
        habitualOffset = dice.Between(-100, 100);
    }

    public RoadView View { get; }

    /// <summary>How far to the right of the road's middle the pilot wants to be, if it cares.</summary>
    public float? Offset { get; set; }

    /// <summary>How far ahead it looks, beyond the time that it takes to react.</summary>
    public float LookSeconds { get; set; } = 0.8f;

    /// <summary>How far along the road the place lies that it steers for.</summary>
    public float LookDistance => MathF.Max(View.Speed, 1400) * (LookSeconds + ReactionFrames * GameTime.FrameSeconds);

    int ReactionFrames => skill == PilotSkill.Novice ? 15 : 6;

    bool IsWild => skill == PilotSkill.Wild && framesDriven < WildSeconds * GameTime.FramesPerSecond;

    /// <summary>Looks, decides and acts. Call it before each frame.</summary>
    public void Steer()
    {
        framesDriven++;
        View.Look();
        if (--framesCommitted <= 0)
            Decide();
        decisions.Enqueue(decided);
        if (decisions.Count > ReactionFrames)
            Act(decisions.Dequeue());
    }

    /// <summary>Takes the finger off the screen and holds the phone level.</summary>
    public void LetGo()
    {
        decisions.Clear();
        decided = SteerSide.None;
        Touch(SteerSide.None);
        world.Tilt = default;
    }

    void Decide()
    {
        if (IsWild)
        {
            (decided, framesCommitted) = ((SteerSide)dice.Next(-1, 2), dice.Next(4, 110));
            return;
        }
        var wanted = ReadRoad();
        if (wanted == decided)
            return;
        if (skill == PilotSkill.Novice && dice.Chance(0.15f))
            framesCommitted = dice.Next(4, 14);
        else
            (decided, framesCommitted) = (wanted, dice.Next(3, 7));
    }

    // The car goes on turning after a release, so the pilot steers by where it will point, not by where it points now.
    SteerSide ReadRoad()
    {
        var delay = ReactionFrames * GameTime.FrameSeconds;
        var bearing = View.BearingOf(LookDistance, Offset ?? habitualOffset);
        var error = bearing - View.TurnRate * (Anticipation + delay);

        // A car that is steered into a wall stands until the steering is let go.
        if ((int)decided * error > 0)
            return View.Speed < StandingBelow && touched == decided ? SteerSide.None : decided;
        var tolerance = decided == SteerSide.None ? PressesAbove : SwitchesAbove;
        return MathF.Abs(error) > tolerance ? (SteerSide)MathF.Sign(error) : SteerSide.None;
    }

    void Act(SteerSide side)
    {
        if (ZUTurnerController.controllType != SteeringMode.Tilt)
        {
            Touch(side);
            return;
        }
        var (lean, step) = (world.Tilt.X, LeanPerSecond * GameTime.FrameSeconds);
        world.Tilt = new(Math.Clamp((int)side * FullLean, lean - step, lean + step), 0, 0);
        touched = side;
    }

    void Touch(SteerSide side)
    {
        if (side == touched)
            return;
        var place = world.Screen.Size * new Vector2(side == SteerSide.Left ? 0.02f : 0.98f, 0.55f);
        if (side == SteerSide.None)
            world.Touchscreen.Release();
        else if (touched == SteerSide.None)
            world.Touchscreen.Press(place);
        else
            world.Touchscreen.Move(place);
        touched = side;
    }
}
