/*
 * Switches four wheels' animation and any steering on their anchors together; starting also has
 * the balance object collect its wheel points, and until then it tilts nothing.
 */
using static Vortello.Game.RigNames;

namespace Vortello.Game;

/// <summary>Sets a racer's four wheels rolling and steering, and stops them.</summary>
public sealed class ZUWheelActivation : Component
{
    static readonly string[] Anchors = [RightFront, LeftFront, RightRear, LeftRear];

    public void ZuWheelTurnable()
    {
        Switch(on: true);
        ZuWheelTurn();
        Owner["../../.."][Balance].Send(nameof(ZuCarManagement.ZuSetWheels));
    }

    public void ZuWheelTurn()
    {
        foreach (var anchor in Anchors)
            Owner[anchor][Wheel].Play("turn");
    }

    public void ZuWheelStop() => Switch(on: false);

    void Switch(bool on)
    {
        foreach (var anchor in Anchors)
        {
            // An anchor without a ForeWheelContoller is passed over here, but its wheel's
            // animation is still switched.
            Owner[anchor].Find<ForeWheelContoller>()?.Enabled = on;
            Owner[anchor][Wheel].Get<StatePlayer>().Enabled = on;
        }
    }
}
