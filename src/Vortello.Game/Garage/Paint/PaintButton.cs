namespace Vortello.Game;

/// <summary>The cars tab's paint button, which also tells the tab when it has left.</summary>
public sealed class PaintButton : ItemActivite
{
    public void Gone() => sendup?.Send(nameof(CarAndWheels.GoneOthers));
}
