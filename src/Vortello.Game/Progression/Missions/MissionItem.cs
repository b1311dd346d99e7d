namespace Vortello.Game;

/// <summary>A tile of the mission screen. Its name is its place on its page.</summary>
public sealed class MissionItem : SitemActivite
{
    public const string LockedTag = "0";

    public bool IsLocked => Owner.Tag == LockedTag;

    public override void SetDown()
    {
        Owner.PlayMenuCue(IsLocked ? nameof(MenuSfx.PlayNo) : nameof(MenuSfx.ClickSfx));
        if (!IsLocked)
            base.SetDown();
    }
}
