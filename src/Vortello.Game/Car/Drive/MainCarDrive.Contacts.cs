namespace Vortello.Game;

// Bumping into other racers.
public sealed partial class MainCarDrive
{
    /// <summary>How much slower than the car in front this one is after running into it.</summary>
    const int BumpLoss = 512;

    const float BumpHoldSeconds = 0.5f;

    /// <summary>Another racer touches the car's side.</summary>
    public void RacerCrashed(RacerPair pair)
    {
        if (raceEnded)
        {
            carSpeed = 0;
            zuCar[RigNames.SideSensors].Hide();
            hots.Send(nameof(HotPoints.CrashAfterEnd), pair);
        }
        else
        {
            hots.Send(nameof(HotPoints.WhichOnForward), pair);
        }

        if (SpeedLines.IsShown)
            EndNitroEffects();
        insfx.Send(nameof(SetInSfx.PlayKlaxon));
    }

    /// <summary>Another racer has run into this one from behind, and is told how fast it may go.</summary>
    public void ZuCrashedOther(SceneObject behind) => behind.Send(nameof(ZuCrashedCar), carSpeed);

    /// <summary>The car has run into one that goes at this speed.</summary>
    public void ZuCrashedCar(int speedInFront)
    {
        var bumped = Math.Max(speedInFront - BumpLoss, 0);

        // A car that has finished is only ever slowed.
        carSpeed = theend ? Math.Min(carSpeed, bumped) : bumped;
        if (spdUpTime)
            return;
        spdUpTime = true;

        // A car that has finished meanwhile keeps the hold, or the ramp would outrun its brakes for ever.
        After(BumpHoldSeconds, () => spdUpTime = theend);
    }

    /// <summary>The finished car is nudged on by another.</summary>
    public void CrashAfterEnd() => Run(Drift());

    IEnumerable<Wait> Drift()
    {
        const int driftSpeed = 128, driftLoss = 2;
        for (var speed = driftSpeed; speed > 0; speed -= driftLoss)
        {
            Owner.MoveToward(ieye, speed);
            yield return Wait.Step;
        }
    }
}
