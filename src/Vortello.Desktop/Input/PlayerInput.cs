using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>Hands the game the mouse as one finger, and the keys that it knows.</summary>
sealed class PlayerInput(GameWindow window, World world)
{
    static readonly Dictionary<KeyboardKey, Key> Keys =
        Enum.GetValues<Key>().ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    readonly LeftButton button = new();
    Vector2? finger;

    public void Read()
    {
        ReadMouse();
        while (NextPress() is { } pressed)
        {
            if (Keys.TryGetValue(pressed, out var key))
                world.Keys.Press(key);
        }

        foreach (var (real, key) in Keys)
        {
            if (Raylib.IsKeyDown(real) && Raylib.IsWindowFocused())
                world.Keys.Press(key);
            else
                world.Keys.Release(key);
        }
    }

    /// <summary>Heeds only what concerns the window, for while the game is busy loading.</summary>
    public void Skip()
    {
        button.Read();
        while (NextPress() is not null)
        {
        }
    }

    public void LetGo()
    {
        world.Keys.ReleaseAll();
        Lift();
    }

    /// <summary>The next key that went down since the picture before, even if it is up again. F11 takes effect here.</summary>
    KeyboardKey? NextPress()
    {
        var pressed = (KeyboardKey)Raylib.GetKeyPressed();
        if (pressed == KeyboardKey.F11)
            window.ToggleFullScreen();

        return pressed == KeyboardKey.Null ? null : pressed;
    }

    void ReadMouse()
    {
        var point = window.Picture.ToLogical(window.Pointer);
        var isOverPicture = Area.WholeScreen.Contains(point);
        var position = world.Screen.FromLogical(Vector2.Clamp(point, Vector2.Zero, Screen.Logical.Size));
        world.Touchscreen.Hover = isOverPicture && Raylib.IsCursorOnScreen() ? position : null;
        world.Touchscreen.Scroll(Raylib.GetMouseWheelMoveV().Y);

        button.Read();
        if (button.WentDown && isOverPicture)
            world.Touchscreen.Press((finger = position).Value);
        else if (finger is { } last && last != position)
            world.Touchscreen.Move((finger = position).Value);

        if (!button.IsDown)
            Lift();
    }

    void Lift()
    {
        if (finger is not null)
            world.Touchscreen.Release();
        finger = null;
    }
}
