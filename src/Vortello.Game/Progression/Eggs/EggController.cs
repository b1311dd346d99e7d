namespace Vortello.Game;

/// <summary>The golden egg's page: its open button and its way back.</summary>
public sealed class EggController : Component, ITakesBackKey
{
    public const string OpenCode = "1", BackCode = "51";

    SceneObject Body => Owner["egg/body"];

    public void SetActivite(string id)
    {
        if (id == BackCode)
            OnBackKey();
        else if (id == OpenCode)
        {
            Body.Send(nameof(SetEggBody.ClickedOpen));
            Owner.PlayMenuCue(nameof(MenuSfx.PlayEgg));
        }
    }

    public void OnBackKey()
    {
        Owner.PlayMenuCue(nameof(MenuSfx.BackSfx));
        if (MainUiManager.uiType != PageNumber.Egg)
            return;

        Owner.Play(TravelStates.Go);
        if (Body.IsIn("move"))
            Body.Play(TravelStates.Go);
        else if (Body.IsIn("open"))
            Body.Play("cgo");
    }

    /// <summary>The page's clips call this as the egg's do, but the open button is the egg's to switch.</summary>
    public void CheckBtn() { }

    /// <summary>The page's leave clip has ended.</summary>
    public void BackMain() => Owner.TellRouter(MenuCode.BackFromEgg);
}
