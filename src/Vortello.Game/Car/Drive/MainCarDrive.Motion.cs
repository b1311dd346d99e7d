namespace Vortello.Game;

// The four ways of moving, the speed ramp and the ride height.
public sealed partial class MainCarDrive
{
    const int RubSpeed = 16;
    const int ExtraBrakeFrames = 24;
    const int ExtraBrakeGain = 2;
    const int WatchdogFrames = 360;
    const float SecondsWithoutSkids = 0.6f;
    const float GroundRayLength = 512;

    /// <summary>How many of the wheel points cast a ground ray: the first four.</summary>
    const int GroundRays = 4;

    /// <summary>How many ground rays must find the road before the height is trusted.</summary>
    const int LeastGroundHits = 2;

    /// <summary>How far the road may lie from the ride height before the car moves, and the drops that jolt it.</summary>
    const float IgnoredDrop = 1, SmallDropFrom = 1.5f, BigDropFrom = 3;

    /// <summary>The speed hold: while it is set, the ramp rests.</summary>
    bool spdUpTime;

    /// <summary>The frames until the watchdog frees a car that stays below its speed limit.</summary>
    int couOfSpeed;

    /// <summary>The frames left of the feeble ramp that follows braking for a wall.</summary>
    int extraBrake;

    /// <summary>The wall that the car was braking for is no longer ahead.</summary>
    public void ZuExtraBrake() => extraBrake = ExtraBrakeFrames;

    /// <summary>Brings the skid marks back after a moment.</summary>
    public void ZuDisableSkids() => After(SecondsWithoutSkids, zuSkids.Show);

    void Move()
    {
        if (setBack)
            BounceBack();
        else if (fricId)
            SlideAlongWall();
        else if (deepId)
            PushOff();
        else
            Drive();
    }

    void BounceBack()
    {
        if (BackAway())
            return;
        (setBack, carSpeed, spdAx) = (false, backSpd, NormalGain);
        ZuDisableSkids();
    }

    void PushOff()
    {
        if (!BackAway())
            (deepId, carSpeed, spdAx) = (false, backSpd, RecoveryGain);
    }

    /// <summary>Takes one step away from a wall, and says whether more are to come.</summary>
    bool BackAway()
    {
        Owner.MoveToward(backPoint, backSpd);
        Owner.EaseRotationTo(refBack, rate: 2);
        if (backSpd >= backUpLim)
            return false;
        backSpd += backRate;
        return true;
    }

    void SlideAlongWall()
    {
        Owner.MoveToward(sideRef[PointAhead], RubSpeed);
        Owner.EaseRotationTo(sideRef, rate: 1);
        pointRef.Send(nameof(ZuSetRotEye.ZuSetSideRef));
    }

    void Drive()
    {
        Owner.MoveToward(ieye, carSpeed);
        RampSpeed();
        Owner.EaseRotationTo(zuturner, rate: 1);
        WatchSpeed();
    }

    void RampSpeed()
    {
        if (extraBrake > 0)
        {
            carSpeed += ExtraBrakeGain;
            if (--extraBrake == 0)
                spdAx = RecoveryGain;
        }
        else if (!spdUpTime && carSpeed < speedLmt)
        {
            carSpeed += spdAx;
        }
    }

    void WatchSpeed()
    {
        if (carSpeed >= speedLmt)
            couOfSpeed = 0;
        else if (couOfSpeed == 0)
            couOfSpeed = WatchdogFrames;
        else if (--couOfSpeed == 0 && !raceEnded)
            (spdUpTime, spdAx) = (false, RecoveryGain);
    }

    void ZuCheckGravity()
    {
        var down = -zuCar.Up;
        var (total, hits) = (0f, 0);
        for (var i = 0; i < Math.Min(GroundRays, woints.Count); i++)
        {
            if (woints[i].Probe(down, GroundRayLength) is { } hit && hit.Object.Tag.Begins(ShapeNames.RoadTag))
                (total, hits) = (total + hit.Distance, hits + 1);
        }
        if (hits < LeastGroundHits)
            return;

        var drop = total / hits - gHeight;
        if (MathF.Abs(drop) <= IgnoredDrop)
            return;
        Owner.Position -= Vector3.UnitY * drop;
        if (drop > SmallDropFrom)
            zuCar.Play(drop > BigDropFrom ? BodyStates.BigDrop : BodyStates.SmallDrop);
    }

    /// <summary>Takes speed off, one step in each frame, until it is no longer above a floor.</summary>
    static IEnumerable<Wait> SlowDown(int step, int floor)
    {
        while (carSpeed > floor)
        {
            carSpeed -= step;
            yield return Wait.Step;
        }
    }

    /// <summary>Sets the speed hold and slows down.</summary>
    void Brake(int step, int floor, Action? then = null)
    {
        spdUpTime = true;
        Run(SlowDownAndGoOn());

        IEnumerable<Wait> SlowDownAndGoOn()
        {
            foreach (var wait in SlowDown(step, floor))
                yield return wait;
            then?.Invoke();
        }
    }
}
