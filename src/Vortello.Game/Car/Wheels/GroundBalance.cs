namespace Vortello.Game;

/// <summary>Measures the ground under a car's four wheels, and tilts the car to lie level with it.</summary>
public abstract class GroundBalance(float degreesPerSecond) : Component
{
    const float RayLength = 256;

    /// <summary>The wheel points, once they are set.</summary>
    SceneObject[] wheels = [];

    /// <summary>Holds the four wheel points.</summary>
    public required SceneObject zuWead { get; init; }

    /// <summary>The body.</summary>
    public required SceneObject zuCar { get; init; }

    public void ZuSetWheels()
    {
        if (wheels is [])
            wheels = [.. RigNames.WheelPoints.Select(name => zuWead[name])];
    }

    /// <summary>Tilts a car by one frame's step, or tells its root that no wheel finds ground.</summary>
    /// <returns>The heights of the rear wheel points, if there was ground.</returns>
    protected (float Right, float Left)? Balance(SceneObject car)
    {
        if (wheels is not [var frontRight, var frontLeft, var rearRight, var rearLeft])
            return null;
        var (fr, fl, rr, rl) = (Height(frontRight), Height(frontLeft), Height(rearRight), Height(rearLeft));
        if ((fr, fl, rr, rl) is (0, 0, 0, 0))
        {
            Owner.Root.Send(nameof(MainCarDrive.ZuReShow));
            return null;
        }

        Level(car, Vector3.UnitZ, fl - fr);
        Level(car, Vector3.UnitX, fr - rr);
        return (rr, rl);
    }

    protected StatePlayer SpringOf(string anchor) => zuCar[RigNames.Head][RigNames.Wheels][anchor].Get<StatePlayer>();

    static float Height(SceneObject point) => point.Probe(-Vector3.UnitY, RayLength)?.Distance ?? 0;

    void Level(SceneObject car, Vector3 axis, float difference)
    {
        if (MathF.Abs(difference) > 1)
            car.Turn(axis, MathF.CopySign(degreesPerSecond * FrameTime, difference));
    }
}
