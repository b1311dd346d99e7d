namespace Vortello.Game;

/// <summary>The wrong-way notice. Its clip has the car put back on the route, and then hides it.</summary>
public sealed class WrongWay : Component
{
    /// <summary>The player's root.</summary>
    public required SceneObject racer { get; init; }

    public void SetTrueWay() => racer.Send(nameof(MainCarDrive.ZuWrongWay));

    public void SetOwnDisable() => Owner.Hide();
}
