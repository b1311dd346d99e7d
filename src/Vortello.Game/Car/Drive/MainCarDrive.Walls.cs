namespace Vortello.Game;

// What the car does when its sensors report a wall: it bounces, rubs along it or is pushed off.
public sealed partial class MainCarDrive
{
    /// <summary>The child of <see cref="refBack"/> and of <see cref="sideRef"/> that lies ahead of it.</summary>
    public const string PointAhead = "point";

    const int ShakesAbove = 1024;

    /// <summary>The speed of a bounce or push-off, its gain in each frame, and the speed at which it ends.</summary>
    int backSpd, backRate, backUpLim;

    /// <summary>A wall lies close ahead.</summary>
    public void iCrashedSide(WallReport wall)
    {
        fricId = false;
        if (setBack)
            return;
        if (ZUTurnerController.noTounch)
            MeetWallSteering(wall);
        else
            MeetWallCoasting(wall);
    }

    public void LeftInDeep() => TouchWall(SteerSide.Left);

    public void RightInDeep() => TouchWall(SteerSide.Right);

    public void CrashInDeep() => (carSpeed, spdAx) = (CrawlSpeed / 2, NormalGain);

    /// <summary>A hook for the end of a bounce's clip. There is nothing to do then.</summary>
    public void ZuBackEnd() { }

    /// <summary>Turns a little toward facing away from an object.</summary>
    public void RotateToPoint(SceneObject point) =>
        Owner.Rotation = Rotations.Slerp(Owner.Rotation, Rotations.Facing(Owner.Position - point.Position), FrameTime);

    /// <summary>Turns on the spot toward the roomier side, until the way ahead is clear.</summary>
    public void TurnOff() => Run(TurnUntilClear());

    static void LeaveWalls() => (setBack, fricId, deepId) = (false, false, false);

    void MeetWallSteering(WallReport wall)
    {
        if ((wall.First == 0) != (wall.Second == 0))
        {
            SetBounce(Bounce.Graze, away: wall.Second == 0 ? SteerSide.Right : SteerSide.Left);
            return;
        }

        // The first ray is the right-hand one, so the wall is on the left when that ray is the longer.
        var nearSide = (SteerSide)Math.Sign(wall.Second - wall.First);
        if (nearSide == SteerSide.None)
        {
            ShakeIfFast();
        }
        else if (ZUTurnerController.touchAreaId == nearSide)
        {
            Rub();
        }
        else
        {
            SetBounce(Bounce.ZuSetBangleOnTouch(wall.Difference), nearSide.Opposite());
            ShakeIfFast();
        }
    }

    void MeetWallCoasting(WallReport wall)
    {
        var isLeft = wall.Side == SteerSide.Left;
        var bounce = Bounce.ZuSetBangle(wall.Difference);
        if ((isLeft ? wall.Second : wall.First) == 0)
            bounce = bounce with { Angle = Bounce.Graze.Angle };

        zuCar.Play(isLeft ? BodyStates.LeftWall : BodyStates.RightWall);
        SetBounce(bounce, wall.Side.Opposite());
        ShakeIfFast();
        zuturner.Offer(nameof(ZUTurnerController.CrashChar));
    }

    void TouchWall(SteerSide side)
    {
        if (BlockCheck.blocz == BlockCheck.NoWall)
            return;

        var steered = ZUTurnerController.noTounch ? ZUTurnerController.touchAreaId : SteerSide.None;
        if (steered == SteerSide.None)
        {
            BeginPushOff(side);
        }
        else if (steered != side)
        {
            SetBounce(Bounce.SetColAngle(BlockCheck.blocz), side.Opposite());
        }
        else if (!fricId)
        {
            setBack = false;
            Rub();
        }
    }

    void BeginPushOff(SteerSide wallSide)
    {
        (carSpeed, spdAx) = (CrawlSpeed, RecoveryGain);
        Aim(Bounce.PushOff, wallSide.Opposite());
        (deepId, fricId) = (true, false);
        zuCar.Play(wallSide == SteerSide.Left ? BodyStates.LeftPushOff : BodyStates.RightPushOff);
        if (wallSide == SteerSide.Right)
            zuSkids.Hide();
    }

    void SetBounce(Bounce bounce, SteerSide away)
    {
        Aim(bounce, away);
        setBack = true;
        zuSkids.Hide();
    }

    void Aim(Bounce bounce, SteerSide away)
    {
        (backSpd, backRate, backUpLim) = (bounce.StartSpeed, bounce.Gain, bounce.EndSpeed);
        var point = refBack[PointAhead];
        refBack.LocalYaw = (int)away * bounce.Angle;
        point.LocalPosition = new(0, 0, bounce.Reach);
        backPoint.Position = point.Position;
    }

    void Rub()
    {
        (carSpeed, fricId) = (CrawlSpeed, true);
        zuSkids.Hide();
    }

    void ShakeIfFast()
    {
        if (carSpeed <= ShakesAbove)
            return;
        zuCamera.Play(ZuGameCamera.Shake);
        carSpeed = CrawlSpeed;
    }

    IEnumerable<Wait> TurnUntilClear()
    {
        const float sideReach = 1024, forwardReach = 2048, clearFrom = 640, rayHeight = 40;
        var origin = Owner.Position + Vector3.UnitY * rayHeight;
        var step = Rotations.About(Vector3.UnitY, Room(Owner.Right, sideReach) < Room(-Owner.Right, sideReach) ? -1 : 1);
        float ahead;
        do
        {
            ahead = Room(Owner.Forward, forwardReach);
            Owner.Rotation = step * Owner.Rotation;
            yield return Wait.Step;
        }
        while (ahead < clearFrom);
        spdAx = RecoveryGain;

        float Room(Vector3 direction, float reach) => Scene.Collisions.Cast(origin, direction, reach, Owner)?.Distance ?? reach;
    }
}
