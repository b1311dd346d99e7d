namespace Vortello.Game;

/// <summary>Turns a <see cref="CarController"/> from one numbered point to the next, and brakes it for the corners.</summary>
public sealed class RivalCarManager : Component
{
    /// <summary>The tag of a point that lies in a corner.</summary>
    public const string CornerTag = "viraj";

    const int ReachedWithin = 32;
    const float TurnRate = 4;

    /// <summary>Where the car aims: near the point, so that no two cars take the same line.</summary>
    Vector3 nearPos;

    /// <summary>Whether a corner brake runs.</summary>
    bool brakeId;

    /// <summary>Whether any computer car's countdown has ended; then all of them steer.</summary>
    public static bool gameState { get; private set; }

    /// <summary>Holds the route's points, named from "1" on.</summary>
    public required SceneObject ipoints { get; init; }

    /// <summary>The number of the point that the car heads for.</summary>
    public int nearcid { get; private set; }

    /// <summary>That point; null after the last one.</summary>
    public SceneObject? nearChild { get; private set; }

    CarController m_Car => field ??= Owner.Get<CarController>();

    public static void ResetStatics() => gameState = false;

    protected override void OnCreate() => ResetStatics();

    protected override void OnStart() => After(CarController.SecondsBeforeCountdown + CarController.CountdownFrom, () =>
    {
        SetNearChild();
        gameState = true;
        Owner.Send(nameof(CarController.SetAutoDriveRival));
    });

    protected override void OnFrame()
    {
        if (!gameState)
            return;

        Owner.Rotation = Rotations.Slerp(Owner.Rotation, Rotations.Facing(nearPos - Owner.Position), FrameTime * TurnRate);
        if (nearChild is null)
            return;

        if ((int)Owner.DistanceTo(nearChild) < ReachedWithin)
            SetNearChild();
        if (brakeId)
            m_Car.BrakeOut();
    }

    void SetNearChild()
    {
        nearChild = ipoints.Find(++nearcid);
        if (nearChild is null)
            return;

        nearPos = nearChild.Position + new Vector3(1, 0, 1) * World.Dice.Next(-5, 4);
        if (nearChild.Tag == CornerTag)
            Run(SetBrakeTime());
    }

    IEnumerable<Wait> SetBrakeTime()
    {
        brakeId = true;
        yield return Wait.Seconds(World.Dice.Next(128, 256) / 100f);
        brakeId = false;
        m_Car.BrakeUnable();
    }
}
