namespace Vortello.Workshop;

/// <summary>
/// A test driver. It watches the road as a player does, decides on left, right or neither, and a moment later does that with a
/// finger or by leaning the phone.
/// </summary>
public sealed class Pilot
{
    const float WildSeconds = 60;

    /// <summary>The lean that steers hardest in g, and how fast a wrist gets there.</summary>
    const float FullLean = 0.36f, LeanPerSecond = 4;

    static float P(string n, float d) => Environment.GetEnvironmentVariable(n) is { } v ? float.Parse(v) : d;
    readonly float LookSeconds = P("LS", 0.9f), Anticipation = P("AN", 0.6f), PressesAbove = P("PA", 4), LetsGoBelow = P("LG", 0);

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
        var bearing = View.BearingOf(MathF.Max(View.Speed, 1400) * (LookSeconds + delay), Offset ?? habitualOffset);
        var error = bearing - View.TurnRate * (Anticipation + delay);
        var side = (SteerSide)MathF.Sign(error);
        if (decided != SteerSide.None && (int)decided * error > LetsGoBelow)
            return View.Speed < 40 && touched == decided ? SteerSide.None : decided;
        return MathF.Abs(error) > PressesAbove && (decided == SteerSide.None || MathF.Abs(error) > 4 * PressesAbove) ? side : SteerSide.None;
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
