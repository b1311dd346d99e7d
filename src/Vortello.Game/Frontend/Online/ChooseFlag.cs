namespace Vortello.Game;

/// <summary>The page on which the player picks a flag, before the first online-style race.</summary>
public sealed class ChooseFlag : Component, ITakesBackKey
{
    /// <summary>The marker of the chosen flag.</summary>
    public required SceneObject choosen { get; init; }

    /// <param name="item">A flag of the page. Its name is its id.</param>
    public void SetFlag(SceneObject item)
    {
        World.Preferences.Set(Saved.FlagId, int.Parse(item.Name));
        choosen.AttachTo(item);
        choosen.LocalPosition = Vector3.Zero;
    }

    public void SetActivite(string id)
    {
        switch (Codes.Read<OnlineCode>(id))
        {
            case OnlineCode.Continue:
                Continue();
                break;
            case OnlineCode.Back:
                OnBackKey();
                break;
        }
    }

    public void OnBackKey()
    {
        Owner.PlayMenuCue(nameof(MenuSfx.BackSfx));
        Owner.TellRouter(MenuCode.BackFromFlags);
    }

    protected override void OnEnable() => MainUiManager.uiType = PageNumber.Flags;

    void Continue()
    {
        if (World.Preferences.Get(Saved.FlagId) == OnlineFlags.NotChosen)
            World.Preferences.Set(Saved.FlagId, 0);
        Owner[".."].Send(nameof(MainUiManager.PassFlag));
    }
}
