using static Vortello.Game.RigNames;

namespace Vortello.Game;

/// <summary>Keeps a rival's car at its height above the road, and blinks it back after a crash.</summary>
public sealed class RivalCarController : Component
{
    public const float UsualRideHeight = 91;

    const float Reach = 1024;
    const int Blinks = 4;
    const float BlinkSeconds = 0.1f;

    Sequence? blink;

    /// <summary>The point from which the ground is measured. Its parent is the body.</summary>
    public required SceneObject zuCar { get; init; }

    /// <summary>How high that point rides, which depends on the wheels.</summary>
    public float gHeight { get; private set; } = UsualRideHeight;

    SceneObject Body => zuCar[".."];

    public void ZuReShow()
    {
        blink?.Stop();
        blink = Run(ZuReShowable());
    }

    /// <summary>A hidden body plays no clip, so a crash in mid-blink would never end.</summary>
    public void StopBlinking()
    {
        blink?.Stop();
        Body.Show();
    }

    protected override void OnStart() => SetForWheel();

    protected override void OnFrame() => ZuCheckGravity();

    void SetForWheel() => (gHeight, Body[Shadow].LocalPosition, Body[Smokes].LocalPosition) = FitOf(Body[Head][Wheels].Tag);

    static (float RideHeight, Vector3 Shadow, Vector3 Smokes) FitOf(string wheelId) => wheelId switch
    {
        "2" => (94, Vector3.Zero, new(0, 0, 2)),
        "4" => (88, new(0, 4, 0), new(0, 4, 0)),
        _ => (UsualRideHeight, new(0, 2, 0), Vector3.Zero),
    };

    void ZuCheckGravity()
    {
        if (zuCar.Probe(-zuCar.Up, Reach) is { } ground
            && ground.Object.Tag.Begins(ShapeNames.RoadTag)
            && MathF.Abs(ground.Distance - gHeight) > 1)
        {
            Owner.LocalPosition -= Vector3.UnitY * (ground.Distance - gHeight);
        }
    }

    IEnumerable<Wait> ZuReShowable()
    {
        for (var half = 0; half < 2 * Blinks; half++)
        {
            Body.IsShown = half % 2 == 1;
            yield return Wait.Seconds(BlinkSeconds);
        }

        Body[Head][Wheels].Send(nameof(ZUWheelActivation.ZuWheelTurn));
    }
}
