namespace Vortello.Game;

/// <summary>A wheel that drives at a fixed throttle, is steered by tilt and is braked by two fingers.</summary>
public sealed class WheelScriptAndroid : SelfDrivingWheel
{
    const float Cruising = 0.7f;

    /// <summary>The throttle, from 0 to 1.</summary>
    public float acceleration { get; set; } = Cruising;

    protected override float Torque => carScript.maxTorque * acceleration;

    protected override float Steering => World.Tilt.X;

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        HandBrake();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (World.Keys.WentDown(Key.H) || World.Touchscreen.Touches.Length == 2)
            carScript.braked = carScript.currentSpeed >= 1;

        if (World.Keys.WentDown(Key.G))
        {
            (carScript.braked, acceleration) = (false, Cruising);
            World.Journal.Note($"wheelCollider.motorTorque = {wheelCollider.MotorTorque}");
        }
    }
}
