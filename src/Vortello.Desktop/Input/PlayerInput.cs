using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>Hands the game the mouse as one finger, and the keys that it knows.</summary>
sealed class PlayerInput(GameWindow window, World world)
{
    static readonly (Key Key, KeyboardKey Real)[] Keys =
        [.. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    readonly LeftButton button = new();
    Vector2? finger;

    public void Read()
    {
        ReadWindowKeys();
        ReadMouse();
        if (Raylib.IsWindowFocused())
            ReadKeys();
        else
            world.Keys.ReleaseAll();
    }

    /// <summary>The keys that concern only the window, and so work while the game is busy loading.</summary>
    public void ReadWindowKeys()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
            window.ToggleFullScreen();
    }

    public void LetGo()
    {
        world.Keys.ReleaseAll();
        Lift();
    }

    void ReadKeys()
    {
        // The queue also holds presses that were over before this picture.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
            Press(pressed);

        foreach (var (key, real) in Keys)
        {
            if (Raylib.IsKeyDown(real))
                world.Keys.Press(key);
            else
                world.Keys.Release(key);
        }
    }

    void Press(KeyboardKey pressed)
    {
        foreach (var (key, real) in Keys)
        {
            if (real == pressed)
                world.Keys.Press(key);
        }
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
