namespace Vortello.Game;

/// <summary>A wheel that always pulls at full strength, steers sharply and has no brake.</summary>
public sealed class WhellHeadContoller : SelfDrivingWheel
{
    protected override float Torque => 5012;

    protected override float Steering => carScript.Axes.Horizontal * 4;

    protected override float GroundRayLength => WheelPoses.AnyDistance;
}
