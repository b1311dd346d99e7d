namespace Vortello.Game;

/// <summary>The ordinary menu button: a tap becomes its code once the release clip has played.</summary>
public class ItemActivite : PageButton
{
    public virtual void ThisDown() => Owner.Play(Button.DownState);

    public void ThisUp() => Owner.Trigger(Button.ReleaseTrigger);

    public void MovedUp()
    {
        if (Owner.IsIn(Button.DownState))
            Owner.Trigger(Button.MovedAwayTrigger);
    }

    /// <summary>The release clip has ended.</summary>
    public virtual void ItemUp() => Report(Code);

    /// <summary>The leave clip of a page's last item has ended.</summary>
    public void LastItemUp() => ReportLeft();
}
