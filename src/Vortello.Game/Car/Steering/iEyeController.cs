namespace Vortello.Game;

/// <summary>
/// The steering target: the point that the car drives toward. It rests on a point that the turner carries, and while the player
/// steers it trails after that point, the closer the sharper the coming corner is.
/// </summary>
public sealed class iEyeController : Component
{
    /// <summary>This near to the turner it doesn't trail at all.</summary>
    public const int SnapsWithin = 128;

    const float FastestRate = 16;
    const int LeastBraking = 16;
    const int MostBraking = 24;
    const int GainAfterBraking = 16;

    /// <summary>The rate at which it follows while the player steers.</summary>
    float pitchRate = 2;

    /// <summary>The point on the turner that it rests on.</summary>
    public required SceneObject carEye { get; init; }

    /// <summary>A point ahead of the body, which draws it while a wall is ahead.</summary>
    public required SceneObject casaEye { get; init; }

    /// <summary>The body.</summary>
    public required SceneObject zuCar { get; init; }

    /// <summary>The steps left of the spin sequence.</summary>
    public int spState { get; set; }

    /// <summary>The seconds between those steps.</summary>
    public float spDisx { get; init; }

    /// <summary>The next corner has this <see cref="CornerSharpness"/>.</summary>
    public void ZuSetPitch(int sharpness)
    {
        pitchRate = sharpness * 0.1f;
        zuCar.Send(nameof(ZuCarManager.ZuSetIndex), pitchRate);
    }

    /// <summary>The player steers with a wall this far ahead. The nearer it is, the harder the car swerves and brakes.</summary>
    public void ZuExtraTurn(int distance)
    {
        var nearness = ZuRacerHead.Reach - distance;
        Owner.EasePositionTo(casaEye, MathF.Min(nearness * 0.24f, FastestRate - pitchRate));
        if (MainCarDrive.carSpeed <= MainCarDrive.speedLmt)
            return;
        MainCarDrive.carSpeed -= Math.Clamp(nearness, LeastBraking, MostBraking);
        MainCarDrive.spdAx = GainAfterBraking;
    }

    public void ZuCrashedTurn(SceneObject pnt) => Owner.EasePositionTo(pnt, FastestRate);

    public void iTouchEnded() => Owner.Position = casaEye.Position;

    public void SetSpinPoint() => Run(Spin());

    protected override void OnStart() => Rest();

    protected override void OnFrame()
    {
        if (ZUTurnerController.noTounch)
            Owner.EasePositionTo(carEye, pitchRate);
        if (!ZUTurnerController.noTounch || Owner.WholeDistanceTo(carEye[".."]) < SnapsWithin)
            Rest();
    }

    void Rest() => Owner.Position = carEye.Position;

    IEnumerable<Wait> Spin()
    {
        for (; spState > 0; spState--)
        {
            yield return Wait.Seconds(spDisx);
            Rest();
        }
    }
}
