namespace Vortello.Game;

/// <summary>An emoji that one of the racers shows. Its clip ends by closing it.</summary>
public sealed class Anomoji : Component
{
    public void CloseMe() => Owner.Hide();
}
