namespace Vortello.Game;

/// <summary>Lets a clip hide the object that plays it.</summary>
public sealed class SetStain : Component
{
    public void iClose() => Owner.Hide();
}
