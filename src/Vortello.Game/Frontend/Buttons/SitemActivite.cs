namespace Vortello.Game;

/// <summary>A button that is pressed by its own page, not by the dispatcher. Its code is always its name.</summary>
public class SitemActivite : PageButton
{
    /// <summary>It was tapped.</summary>
    public virtual void SetDown() => Owner.Play(Button.DownState);

    /// <summary>The pressed clip has ended.</summary>
    public void SetUp()
    {
        if (Owner.IsIn(Button.DownState))
            Owner.Trigger(Button.ReleaseTrigger);
    }

    /// <summary>A finger that lands on it may be starting a swipe, so only its page knows whether it was tapped.</summary>
    public void ThisDown() { }

    /// <inheritdoc cref="ThisDown"/>
    public void ThisUp() { }

    public void ItemUp() => Report(Owner.Name);

    public void LastItemUp() => ReportLeft();
}
