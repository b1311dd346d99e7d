namespace Vortello.Game;

/// <summary>A button that doesn't wait for the finger to lift: its pressed clip runs on into its release.</summary>
public sealed class ItemActivited : PageButton
{
    public void ThisDown() => Owner.Play(Button.DownState);

    /// <summary>However the touch ends, the button has acted already.</summary>
    public void ThisUp() { }

    /// <inheritdoc cref="ThisUp"/>
    public void MovedUp() { }

    public void ItemUp() => Report(Code);

    /// <summary>Its leaving is nobody's concern, though it may share the clip of a last item.</summary>
    public void LastItemUp() { }
}
