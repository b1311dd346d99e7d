namespace Vortello.Game;

/// <summary>The home screen's gift-video button, which only gives so many gifts.</summary>
public static class GiftVideoButton
{
    /// <summary>Takes it away until the menu next opens.</summary>
    public static void SwitchOff(SceneObject button)
    {
        button[0].Hide();
        button.Get<TouchArea>().Enabled = false;
    }
}
