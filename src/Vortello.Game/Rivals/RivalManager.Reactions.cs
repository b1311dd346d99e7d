namespace Vortello.Game;

// What hits, oil, ice and other cars do to a rival.
public sealed partial class RivalManager
{
    const int RestartSpeed = 512;
    const float RestartRate = 24;
    const int IcedSpeed = 1600;
    const int NudgedSpeed = 128;

    /// <summary>How much slower than the car in front it goes after running into it.</summary>
    const int BumpLoss = 200;

    const float BumpPauseSeconds = 0.2f;

    public static readonly IReadOnlyList<string> Crashes = ["roone", "rotwo", "roco", BodyStates.Tumble];

    SceneObject Car => Owner[RacerRoots.RivalCar];

    /// <summary>A rocket or a fireball has arrived.</summary>
    public void Shoted()
    {
        if (!RaceController.IsTraining)
            BlowUp();
        else if (Crash())
            hots.Send(nameof(HotPoints.TutRivalFire));
    }

    public void BlowUp()
    {
        if (Crash())
            hots.Send(nameof(HotPoints.DeSign), ownId);
    }

    public void Quaked() => Crash();

    /// <summary>The crash clip has ended.</summary>
    public void Falled()
    {
        if (HasFinished)
            return;

        Car.Send(nameof(RivalCarController.ZuReShow));
        (zuRaceState, currySpeed, speedRate, speedDirect) = (RivalState.Driving, RestartSpeed, RestartRate, false);
    }

    public void Oiled() => Run(SlowDown());

    public void IceStarted() => Run(ManagerIce());

    public void IceFinished() => SetDriving(true);

    /// <summary>Another racer ran into this one, and is told how fast it may go.</summary>
    public void ZuCrashedOther(SceneObject behind) => behind.Send(nameof(ZuCrashedCar), (int)zuSpline.Speed);

    /// <summary>This rival ran into the car in front.</summary>
    public void ZuCrashedCar(int speedInFront)
    {
        // Nothing would ever slow it down again.
        if (zuRaceState == RivalState.Stopped)
            return;

        // One that has finished is only ever slowed.
        var bumped = Math.Max(speedInFront - BumpLoss, 0);
        currySpeed = HasFinished ? Math.Min(currySpeed, bumped) : bumped;
        if (zuRaceState == RivalState.Driving)
            Run(SetSpeedUp());
    }

    /// <summary>A side sensor touched another racer.</summary>
    public void RivalCrashed(RacerPair pair)
    {
        if (zuRaceState != RivalState.Finished)
        {
            hots.Send(nameof(HotPoints.WhichOnForward), pair);
            return;
        }

        currySpeed = 0;
        zuCar[RigNames.SideSensors].Hide();
        hots.Send(nameof(HotPoints.CrashAfterEnd), pair);
    }

    /// <summary>A racer that has finished touched this one.</summary>
    public void CrashAfterEnd() => Run(CrashEndGoSlow());

    /// <summary>Stops and tumbles, if it was driving.</summary>
    bool Crash()
    {
        if (zuRaceState != RivalState.Driving)
            return false;

        (zuRaceState, currySpeed) = (RivalState.NotDriving, 0);
        Car.Send(nameof(RivalCarController.StopBlinking));
        zuCar.Play(RaceController.IsTraining ? BodyStates.Tumble : World.Dice.Pick(Crashes));
        return true;
    }

    IEnumerable<Wait> SlowDown()
    {
        SetDriving(false);
        foreach (var frame in BrakeTo(Limits.downLimit, perFrame: 32))
            yield return frame;

        SetDriving(true);
    }

    IEnumerable<Wait> ManagerIce()
    {
        SetDriving(false);
        foreach (var frame in BrakeTo(IcedSpeed, perFrame: 64))
            yield return frame;
    }

    IEnumerable<Wait> SetSpeedUp()
    {
        SetDriving(false);
        yield return Wait.Seconds(BumpPauseSeconds);
        SetDriving(true);
    }

    IEnumerable<Wait> CrashEndGoSlow()
    {
        for (var speed = NudgedSpeed; speed >= CrawlSpeed; speed -= 2)
        {
            zuSpline.Speed = speed;
            yield return Wait.Step;
        }

        // At its top speed the ramp writes nothing, which would leave it crawling just short of the line.
        if (!HasFinished)
            zuSpline.Speed = currySpeed;
    }
}
