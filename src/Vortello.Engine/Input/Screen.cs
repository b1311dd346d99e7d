namespace Vortello.Engine;

/// <summary>
/// The screen's size in pixels as the rules are told it, and as touches are measured, from the bottom left. Widgets are
/// always laid out on the <see cref="Logical"/> screen.
/// </summary>
public readonly record struct Screen(int Width, int Height)
{
    public static readonly Screen Logical = new(2048, 1152);

    public Vector2 Size => new(Width, Height);

    public Vector2 ToLogical(Vector2 pixel) => pixel * Logical.Size / Size;

    public Vector2 FromLogical(Vector2 point) => point * Size / Logical.Size;
}
