namespace Vortello.Game;

/// <summary>A button of the ring page that reports its name the moment it is touched.</summary>
public sealed class PaintActivite : PageButton
{
    public void ThisDown() => Report(Owner.Name);
}
