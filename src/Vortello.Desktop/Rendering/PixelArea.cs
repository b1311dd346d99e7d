namespace Vortello.Desktop;

/// <summary>A rectangle of the picture being drawn, in pixels from its bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public Vector2 Corner => new(X, Y);

    public Vector2 Size => new(Width, Height);

    /// <summary>The largest area of the logical screen's shape that fits in the middle of a window.</summary>
    public static PixelArea Letterbox(int width, int height)
    {
        var scale = MathF.Min((float)width / Screen.Logical.Width, (float)height / Screen.Logical.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Logical.Size * scale), Vector2.One);
        return new((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    /// <summary>Where a part of the logical screen lies, if this area is the whole of it.</summary>
    public PixelArea Place(Area part)
    {
        var min = Vector2.Round(Corner + part.Min * Size / Screen.Logical.Size);
        var max = Vector2.Round(Corner + part.Max * Size / Screen.Logical.Size);
        return new((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>The point of the logical screen at a pixel, if this area is the whole of it.</summary>
    public Vector2 ToLogical(Vector2 pixel) => (pixel - Corner) * Screen.Logical.Size / Size;

    public PixelArea Within(PixelArea other)
    {
        var (left, bottom) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        var (right, top) = (Math.Min(X + Width, other.X + other.Width), Math.Min(Y + Height, other.Y + other.Height));
        return new(left, bottom, Math.Max(right - left, 0), Math.Max(top - bottom, 0));
    }
}
