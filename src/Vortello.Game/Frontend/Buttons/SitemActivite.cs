namespace Vortello.Game;

/// <summary>A button that is pressed by its own page, not by the dispatcher. Its code is always its name.</summary>
public sealed class SitemActivite : PageButton
{
    public void SetDown() => Owner.Play(Button.DownState);

    public void SetUp()
    {
        if (Owner.IsIn(Button.DownState))
            Owner.Trigger(Button.ReleaseTrigger);
    }

    /// <summary>A page that tells every touched object of its touch gets no answer from this one.</summary>
    public void ThisDown() { }

    /// <inheritdoc cref="ThisDown"/>
    public void ThisUp() { }

    public void ItemUp() => Report(Owner.Name);

    public void LastItemUp() => ReportLeft();
}
