namespace Vortello.Game;

/// <summary>The mark on the wheel strip, which appears behind the set in use. Its states are the places from "0" on.</summary>
public sealed class WheelDef : Component
{
    protected override void OnEnable()
    {
        var place = Garage.WheelSetInUse(World.Preferences) - WheelIds.First;
        if (place > 0)
            Owner.Play($"{place}");
    }
}
