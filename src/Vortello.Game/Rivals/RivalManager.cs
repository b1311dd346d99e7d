namespace Vortello.Game;

/// <summary>Drives one rival. A path mover keeps it on its lane, so all that there is to decide is its speed.</summary>
public sealed partial class RivalManager : Component
{
    /// <summary>The frames that it takes from the grid to top speed.</summary>
    const int LaunchFrames = 96;

    const int FinishBraking = 16;
    const int CrawlSpeed = 2;
    const int TrainingBraking = 32;

    /// <summary>The speed that is gained or lost in a frame.</summary>
    float speedRate;

    /// <summary>Whether it slows toward the corner floor, instead of speeding up.</summary>
    bool speedDirect;

    /// <summary>Whether the start of the race has been seen.</summary>
    bool raceCheck;

    /// <summary>The body, which slides and tumbles.</summary>
    public required SceneObject zuCar { get; init; }

    /// <summary>Carries the <see cref="RivalTurnController"/>.</summary>
    public required SceneObject turner { get; init; }

    /// <summary>The race director.</summary>
    public required SceneObject hots { get; init; }

    /// <summary>The racer index.</summary>
    public int ownId { get; private set; }

    /// <summary>Whether this is one of the faster and fiercer rivals.</summary>
    public bool ifavor { get; private set; }

    public RivalState zuRaceState { get; private set; }

    /// <summary>In units a second. Each change goes on to the path mover.</summary>
    public float currySpeed
    {
        get;
        private set => zuSpline.Speed = field = value;
    }

    public RivalLimits Limits { get; private set; }

    /// <summary>The top speed at present. Lowering it doesn't slow a rival that is faster already.</summary>
    public int upLimit { get; private set; }

    public bool HasFinished => zuRaceState >= RivalState.Finished;

    PathMover zuSpline => field ??= Owner.Get<PathMover>();

    SceneObject Wheels => zuCar[RigNames.Head][RigNames.Wheels];

    public void Favor() => ifavor = true;

    public void UpSet() => upLimit = Limits.fulimit;

    public void DownSet() => upLimit = Limits.fdlimit;

    public void TheEnd()
    {
        if (HasFinished)
            return;

        // Two throws in three show off, each with a flourish of its own.
        if (World.Dice.Next(3) is < 2 and var flourish)
            zuCar.Play(BodyStates.Finishes[flourish]);

        (zuRaceState, actionType) = (RivalState.Finished, PowerUp.None);
        Run(SlowAndStop());
    }

    /// <summary>The training rival all but stops, to be shot at.</summary>
    public void StopForTutRoc() => Run(StopTut());

    /// <summary>The gentler way of letting a learner catch up.</summary>
    public void WaitForTutRoc() => Run(ManagerTut());

    /// <summary>The car came into view, so it is worth tilting it with the ground.</summary>
    public void OpenChilds() => Car[RigNames.Balance].Show();

    public void CloseChild() => Car[RigNames.Balance].Hide();

    /// <summary>No wheel finds ground. Unlike the player, a rival is still on its lane and needs no help.</summary>
    public void ZuReShow() { }

    protected override void OnCreate()
    {
        if (zuCar[RigNames.Head].Find(RigNames.Model) is null)
            Owner.Destroy();
    }

    protected override void OnStart() => SetCcType();

    protected override void OnFrame()
    {
        if (!raceCheck && RaceController.IsRacing)
            ZuStartRace();

        if (zuRaceState != RivalState.Driving)
            return;

        // One that was bumped to a standstill in a corner creeps on, or it would block the road for the longest of holds.
        if (speedDirect && currySpeed > Limits.downLimit)
            currySpeed -= speedRate;
        else if (currySpeed < (speedDirect ? RestartSpeed : upLimit))
            currySpeed += speedRate;
    }

    void SetCcType()
    {
        ownId = RacerIndex.Of(Owner)!.Value;
        ifavor |= RaceController.raceInfo.Mode == RaceMode.Online;
        Limits = RivalLimits.Draw(World.Dice, RaceController.raceInfo, ownId, ifavor);
        upLimit = Limits.Top;
        speedRate = upLimit / LaunchFrames;
        currySpeed = Limits.Start ?? zuSpline.Speed;

        // The parts of the rig address the driver as their root.
        Owner.AttachInPlaceTo(null);
        RacerRoots.CarModelOf(Owner).Play($"wheel{WheelIds.OrFirst(int.Parse(Wheels.Tag))}");
    }

    void ZuStartRace()
    {
        Wheels.Send(nameof(ZUWheelActivation.ZuWheelTurnable));
        (zuRaceState, raceCheck) = (RivalState.Driving, true);
        zuSpline.SetOff();
        zuCar.Play(BodyStates.Free);
    }

    IEnumerable<Wait> SlowAndStop()
    {
        foreach (var frame in BrakeTo(FinishBraking, perFrame: FinishBraking))
            yield return frame;

        zuRaceState = RivalState.Stopped;
        zuSpline.Speed = CrawlSpeed;
        Wheels.Send(nameof(ZUWheelActivation.ZuWheelStop));
    }

    IEnumerable<Wait> StopTut() => BrakeTo(speed: 64, TrainingBraking);

    IEnumerable<Wait> ManagerTut() => BrakeTo(speed: 1024, TrainingBraking);

    IEnumerable<Wait> BrakeTo(int speed, int perFrame)
    {
        while (currySpeed > speed)
        {
            currySpeed -= perFrame;
            yield return Wait.Step;
        }
    }

    /// <summary>Takes the rival out of the driving state or gives it back. One that has finished stays finished.</summary>
    void SetDriving(bool driving)
    {
        if (!HasFinished)
            zuRaceState = driving ? RivalState.Driving : RivalState.NotDriving;
    }
}
