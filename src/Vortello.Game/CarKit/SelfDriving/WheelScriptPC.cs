namespace Vortello.Game;

/// <summary>A wheel that is driven by keys, with a handbrake and a brake for coasting.</summary>
public sealed class WheelScriptPC : SelfDrivingWheel
{
    protected override float Torque => carScript.maxTorque * carScript.Axes.Vertical;

    protected override float Steering => carScript.Axes.Horizontal;

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        HandBrake();
        if (!carScript.braked)
            wheelCollider.BrakeTorque = carScript.Axes.IsVerticalHeld ? 0 : carScript.decellarationSpeed;
    }
}
