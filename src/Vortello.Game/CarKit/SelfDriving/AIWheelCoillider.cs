namespace Vortello.Game;

/// <summary>Makes its object, a visible wheel, roll, steer and spring with a wheel that carries the car.</summary>
public sealed class AIWheelCoillider : Component
{
    public required PhysicsWheel myWheelCollider { get; init; }

    protected override void OnFrame()
    {
        WheelPoses.Spin(Owner, myWheelCollider, steers: true);
        WheelPoses.Stand(Owner, myWheelCollider, myWheelCollider.Radius + myWheelCollider.Travel);
    }
}
