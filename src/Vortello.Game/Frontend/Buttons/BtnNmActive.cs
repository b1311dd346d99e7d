namespace Vortello.Game;

/// <summary>Reports its object's name as a code when the engine's <see cref="Button"/> on it is pressed.</summary>
public sealed class BtnNmActive : Component
{
    public required SceneObject? receiver { get; set; }

    public void PressedMe() => receiver?.Send(PageButton.CodeMessage, Owner.Name);
}
