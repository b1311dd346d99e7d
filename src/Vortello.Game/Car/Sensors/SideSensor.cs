namespace Vortello.Game;

/// <summary>A sensor at the side or the rear of the player's car. It reports walls and racers, and takes pickups.</summary>
/// <param name="rubSide">A rub lasts only while the player steers to this side.</param>
public abstract class SideSensor(SteerSide rubSide) : Component
{
    /// <summary>The state in which a balloon bursts.</summary>
    public const string BalloonBurst = "bom";

    /// <summary>How a sensor's own name begins tells where on the car it sits.</summary>
    const string Rear = "re", Right = "ri", Left = "le";

    const float LockoutSeconds = 1;

    /// <summary>How a gift box's tag begins. In the training race it is forgotten after the first box.</summary>
    string? gtag = PickupTags.Gift;

    /// <summary>Whether it has reported a racer too recently to do so again.</summary>
    bool triggerId;

    /// <summary>The body's clips.</summary>
    public required StatePlayer selfcar { get; init; }

    SceneObject Car => Owner.Root;

    // Hiding the sensor stops the sequence that would have ended the lockout.
    protected override void OnEnable() => triggerId = false;

    protected override void OnTriggerEnter(Shape other)
    {
        var wall = ShapeNames.WallSideOf(other.Owner);
        if (wall != SteerSide.None)
            ReportWall(wall);
        else
            Take(other.Owner);
    }

    protected override void OnTriggerStay(Shape other)
    {
        if (ZUTurnerController.touchAreaId != rubSide)
            MainCarDrive.fricId = false;

        var wall = ShapeNames.WallSideOf(other.Owner);
        if (wall != SteerSide.None)
        {
            if (!MainCarDrive.setBack)
                ReportWall(wall);
        }
        else if (!triggerId && other.Owner.Name.Length >= 2 && other.Owner.Tag.Begins(ShapeNames.RacerBodyTag))
        {
            MeetRacer(other.Owner.Root);
        }
    }

    protected override void OnTriggerExit(Shape other) => MainCarDrive.fricId = false;

    void ReportWall(SteerSide wall) =>
        Car.Send(wall == SteerSide.Left ? nameof(MainCarDrive.LeftInDeep) : nameof(MainCarDrive.RightInDeep));

    void Take(SceneObject pickup)
    {
        var tag = pickup.Tag;
        if (gtag is not null && tag.Begins(gtag))
        {
            pickup.Tag = PickupTags.Taken;
            Car.Send(nameof(MainCarDrive.AskTheGift));
            pickup.Parent?.Send(nameof(CreateGift.TakedGift), pickup.Name);
            pickup.Destroy();
            if (RaceController.IsTraining)
                gtag = null;
        }
        else if (tag.Begins(PickupTags.Balloon))
        {
            Car.Send(nameof(MainCarDrive.TakedAnObject), tag);
            pickup.Tag = PickupTags.Taken;
            pickup.Parent?.Play(BalloonBurst);
        }
        else if ((tag.Begins(PickupTags.Coin) ? "coin" : PickupTags.FruitOf(tag)) is { } kind)
        {
            pickup.Tag = PickupTags.Taken;
            Car.Send(nameof(MainCarDrive.TakedAnObject), kind);
            pickup.Destroy();
        }
    }

    void MeetRacer(SceneObject other)
    {
        if (Owner.Name.Begins(Rear))
        {
            Car.Send(nameof(MainCarDrive.ZuCrashedOther), other);
            selfcar.Play(BodyStates.RearBump);
        }
        else if (Owner.Name.Begins(Right) || Owner.Name.Begins(Left))
        {
            selfcar.Play(Owner.Name.Begins(Right) ? BodyStates.RightBump : BodyStates.LeftBump);
            if (!SetValues(other))
                return;
        }
        Run(WaitForCrash());
    }

    /// <summary>Reports a contact at the side, and says whether both racers have an index to report.</summary>
    bool SetValues(SceneObject other)
    {
        if (RacerRoots.PairOf(other, Car) is not { } pair)
            return false;
        Car.Send(nameof(MainCarDrive.RacerCrashed), pair);
        return true;
    }

    IEnumerable<Wait> WaitForCrash()
    {
        triggerId = true;
        yield return Wait.Seconds(LockoutSeconds);
        triggerId = false;
    }
}
