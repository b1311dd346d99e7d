namespace Vortello.Game;

/// <summary>The button of a cup or a mission, which starts the race when it is tapped with its start marker showing.</summary>
public sealed class CitemActivite : PageButton
{
    /// <summary>The pressed look while the start marker shows.</summary>
    public const string StartDownState = "sown";

    /// <summary>The tag of a locked item, which reports at once.</summary>
    public const string LockedTag = "Unn";

    bool ShowsStart => Owner.Find(GroupManager.StartMarker) is { IsShown: true };

    public void ThisDown() => Owner.Play(ShowsStart ? StartDownState : Button.DownState);

    public void ThisUp()
    {
        if (Owner.Tag == LockedTag)
        {
            Owner.Trigger(Button.MovedAwayTrigger);
            Report(Owner.Name);
            return;
        }

        Owner.Trigger(Button.ReleaseTrigger);
        Owner.PlayMenuCue(ShowsStart ? nameof(MenuSfx.PlayRace) : nameof(MenuSfx.ClickSfx));
    }

    public void MovedUp()
    {
        if (Owner.IsIn(Button.DownState) || Owner.IsIn(StartDownState))
            Owner.Trigger(Button.MovedAwayTrigger);
    }

    public void ItemUp() => Report(Code);

    public void LastItemUp() => ReportLeft();
}
