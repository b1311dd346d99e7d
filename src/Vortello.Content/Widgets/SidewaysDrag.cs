namespace Vortello.Content;

/// <summary>Lets a finger that lands on one of a list's buttons pull the list sideways.</summary>
/// <param name="shift">Moves the list by a distance on the logical screen.</param>
sealed class SidewaysDrag(Action<float> shift) : Component
{
    bool isHeld;

    protected override void OnDisable() => isHeld = false;

    protected override void OnFrame()
    {
        if (World.Touchscreen.First is not { } touch)
            return;

        if (touch.Stage == TouchStage.Began)
            isHeld = TouchArea.ObjectAt(Scene, touch.Position)?.Parent == Owner;
        else if (isHeld)
            shift(World.Screen.ToLogical(touch.Position).X - World.Screen.ToLogical(touch.Position - touch.Movement).X);
    }
}
