namespace Vortello.Content;

/// <summary>Stands in for a page that has yet to be built, and passes straight back.</summary>
sealed class PassingPage(Action<SceneObject> leave) : Component
{
    public PassingPage(MenuCode back) : this(page => page.TellRouter(back)) { }

    protected override void OnFrame() => leave(Owner);
}
