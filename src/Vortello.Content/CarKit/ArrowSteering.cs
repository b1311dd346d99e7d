namespace Vortello.Content;

/// <summary>
/// Lets the arrow keys steer a <see cref="CarController"/> too. It must run before the car, which reads the result.
/// </summary>
sealed class ArrowSteering : Component
{
    protected override void OnFrame()
    {
        var side = (World.Keys.IsHeld(Key.Right) ? 1 : 0) - (World.Keys.IsHeld(Key.Left) ? 1 : 0);
        if (side != 0)
            Owner.Send(nameof(CarController.WhellDirection), side * CarUserControl.KeySteering);
    }
}
