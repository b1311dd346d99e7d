namespace Vortello.Game;

/// <summary>What can be asked of a side of the steering.</summary>
public static class SteerSides
{
    public static SteerSide Opposite(this SteerSide side) => (SteerSide)(-(int)side);

    /// <summary>The half of the screen that a touch is on. The very middle counts as right.</summary>
    public static SteerSide SideOn(this Touch touch, Screen screen) =>
        touch.Position.X < screen.Width / 2 ? SteerSide.Left : SteerSide.Right;
}
