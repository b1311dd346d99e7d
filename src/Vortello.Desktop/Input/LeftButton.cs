using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>
/// The mouse's left button, clicks included that begin and end between two pictures, as taps on a touchpad do. Raylib keeps
/// only the button's last state, but keeps it twice: as a button and as a touch. So while the button is up we mark the touch
/// as down, and a mark that has gone tells of a click.
/// </summary>
sealed class LeftButton
{
    const uint TouchDownEvent = 15;

    bool isMarked;

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    /// <summary>Call it once for each picture.</summary>
    public void Read()
    {
        // Raylib answers yes to either question if the button or the touch says so.
        var isDownNow = !Raylib.IsMouseButtonUp(MouseButton.Left);
        var wasClicked = isMarked && !Raylib.IsMouseButtonDown(MouseButton.Left);
        (WentDown, IsDown, isMarked) = (wasClicked || (isDownNow && !IsDown), isDownNow, !isDownNow);
        if (isMarked)
            Raylib.PlayAutomationEvent(new() { Type = TouchDownEvent });
    }
}
