namespace Vortello.Workshop;

/// <summary>A race from its start signal on, driven by a pilot, and the tally of how that goes.</summary>
public sealed class RaceRun
{
    /// <summary>Touches of a wall that follow each other within this many frames are one hit.</summary>
    const int OneHitFrames = 20;

    public const float LongestRaceSeconds = 240;

    readonly RaceSetup setup;
    readonly List<string> problems = [];
    readonly RaceCraft craft;
    readonly RaceSteward steward;

    /// <summary>The middle third of the fork's island, where its ways lie so far apart that neither is mistaken.</summary>
    readonly RoadSpan? forkMiddle;

    int frames;
    int lastWallFrame = -OneHitFrames;
    bool wasRespawning;
    bool wasOutside;
    bool isCoasting;

    /// <summary>The way of the fork on which the car was last seen in the middle of its island.</summary>
    int wayDriven;

    public RaceRun(RaceSetup setup, PilotSkill skill = PilotSkill.Skilled) : this(setup, setup.Start(), skill) { }

    /// <param name="started">The race, played up to its start signal.</param>
    public RaceRun(RaceSetup setup, Playthrough started, PilotSkill skill = PilotSkill.Skilled)
    {
        (this.setup, Play) = (setup, started);
        Car = Play.The<MainCarDrive>();
        Pilot = new(Play, skill, setup.Seed);
        Director = Play.The<HotPoints>();
        craft = new(Play, Pilot, skill);
        steward = new(Play.Scene, problems);
        forkMiddle = TrackLayout.Of(RaceController.pistId).Fork?.Island is { } island
            ? new(island.At(1 / 3f), island.At(2 / 3f))
            : null;
    }

    public Playthrough Play { get; }

    public MainCarDrive Car { get; }

    public Pilot Pilot { get; }

    public HotPoints Director { get; }

    /// <summary>Whether the pilot goes for gift boxes and fires what it holds, or only follows the road.</summary>
    public bool Competes { get; set; } = true;

    /// <summary>Since the start signal.</summary>
    public float Seconds => frames * GameTime.FrameSeconds;

    public int WallHits { get; private set; }

    /// <summary>How often the car was put back for leaving the road or going the wrong way. Hits don't count.</summary>
    public int Respawns { get; private set; }

    public bool IsFinished => Director.endUi.IsShown;

    public int Stars => setup.Race.Mode == RaceMode.Mission ? RaceController.raceInfo.Result : 0;

    public RaceResult Result => new(
        setup.Seed, setup.Track, IsFinished, MathF.Round(Seconds, 2), steward.Place, Stars, WallHits, Respawns, wayDriven,
        [.. Play.Faults.Select(fault => fault.ToString()).Concat(problems).Distinct()]);

    public void Step()
    {
        var wasFinished = IsFinished;
        if (Competes)
            craft.Act();
        if (!isCoasting)
            Pilot.Steer();
        Play.Step();
        frames++;
        Tally();
        if (!wasFinished)
            steward.Watch();
    }

    /// <summary>Drives until something is so, the race is over, or it has plainly got stuck.</summary>
    public RaceRun DriveUntil(Func<bool> condition)
    {
        while (!condition() && !IsFinished && Seconds < LongestRaceSeconds)
            Step();
        return this;
    }

    /// <summary>Drives to a distance from the start line.</summary>
    public RaceRun DriveTo(float distance) => DriveUntil(() => Pilot.View.Progress >= distance);

    public RaceRun Drive(float seconds)
    {
        var until = Seconds + seconds;
        return DriveUntil(() => Seconds >= until);
    }

    /// <summary>Lets the car find its own way for a while.</summary>
    public RaceRun Coast(float seconds)
    {
        Pilot.LetGo();
        isCoasting = true;
        Drive(seconds);
        isCoasting = false;
        return this;
    }

    /// <summary>Has the car hold a power-up, as if a gift box had given it.</summary>
    public void Hold(PowerUp powerUp)
    {
        Car.actionType = powerUp;
        Car.YourRank();
    }

    public RaceResult Finish()
    {
        DriveUntil(() => false).Pilot.LetGo();
        return Result;
    }

    void Tally()
    {
        if (MainCarDrive.setBack || MainCarDrive.fricId || MainCarDrive.deepId)
        {
            WallHits += frames - lastWallFrame >= OneHitFrames ? 1 : 0;
            lastWallFrame = frames;
        }

        var isRespawning = Car.zuRaceState == DriveState.Respawning;
        Respawns += isRespawning && !wasRespawning ? 1 : 0;
        wasRespawning = isRespawning;

        var spot = Pilot.View.Spot;
        if (!float.IsFinite(Car.Owner.Position.LengthSquared()))
            problems.Add("The car's position isn't finite.");
        else if (spot.Clearance > 0 && !wasOutside)
            problems.Add($"The car passed through a wall at {spot.Distance:0}.");
        wasOutside = spot.Clearance > 0;

        // Both ways are one road before and after the fork, and a car that turns round where they meet may end up on either.
        if (forkMiddle?.Contains(spot.Distance) is true && spot.Clearance < 0)
            wayDriven = Pilot.View.Way;
    }
}
