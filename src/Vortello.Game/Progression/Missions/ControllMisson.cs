namespace Vortello.Game;

/// <summary>Stands in for the dispatcher on the mission screen: it tells what is under the pointer of each press.</summary>
public sealed class ControllMisson : Component
{
    SceneObject? held;

    /// <summary>Tells the page that it is leaving.</summary>
    public void PagesDisable() => Owner[".."].Send(nameof(MissionUiManager.PageDisable));

    /// <summary>Passes on no more presses.</summary>
    public void iDisable() => Owner.Hide();

    protected override void OnFrame()
    {
        if (World.Touchscreen.First is not { Stage: TouchStage.Began or TouchStage.Ended } touch)
            return;

        var touched = TouchArea.ObjectAt(Scene, touch.Position);
        if (touch.Stage == TouchStage.Began)
        {
            held = touched;
            touched?.Offer(nameof(ItemActivite.ThisDown));
            return;
        }

        touched?.Offer(nameof(ItemActivite.ThisUp));
        // A button that the finger slid off would otherwise stay pressed.
        if (held != touched)
            held?.Offer(nameof(ItemActivite.MovedUp));
        held = null;
    }
}
