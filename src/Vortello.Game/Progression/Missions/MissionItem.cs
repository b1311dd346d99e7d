namespace Vortello.Game;

/// <summary>A tile of the mission screen. Its name is its place on its page.</summary>
public sealed class MissionItem : PageButton
{
    public const string LockedTag = "0";

    public bool IsLocked => Owner.Tag == LockedTag;

    /// <summary>It was tapped.</summary>
    public void SetDown()
    {
        Owner.Root[MenuSfx.ObjectName].Send(IsLocked ? nameof(MenuSfx.PlayNo) : nameof(MenuSfx.ClickSfx));
        if (!IsLocked)
            Owner.Play(Button.DownState);
    }

    /// <summary>The pressed clip has ended.</summary>
    public void SetUp()
    {
        if (Owner.IsIn(Button.DownState))
            Owner.Trigger(Button.ReleaseTrigger);
    }

    public void ItemUp() => Report(Owner.Name);

    public void LastItemUp() => ReportLeft();

    /// <summary>A finger that lands on a tile may be starting a swipe.</summary>
    public void ThisDown() { }

    /// <inheritdoc cref="ThisDown"/>
    public void ThisUp() { }
}
