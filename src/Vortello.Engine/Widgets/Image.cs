namespace Vortello.Engine;

/// <summary>Shows a picture on a canvas, centred on its object.</summary>
public sealed class Image(Picture? picture) : Component
{
    /// <summary>With none, a plain rectangle of <see cref="Tint"/> is drawn.</summary>
    public Picture? Picture { get; set; } = picture;

    /// <summary>The size to stretch the picture to. With none, it has its natural size.</summary>
    public Vector2? Size { get; set; }

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The share of the picture that shows, counted from the left: how a bar fills.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Whether the picture keeps its proportions, as large as fits into <see cref="Size"/>.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>Whether the picture is repeated at its natural size, and not stretched.</summary>
    public bool Tiles { get; set; }

    /// <summary>Whether it adds its light to what lies behind.</summary>
    public bool Glows { get; set; }

    public Vector2 ShownSize => KeepsShape && Size is { } room && Picture?.Size is { } natural
        ? natural * MathF.Min(room.X / natural.X, room.Y / natural.Y)
        : Size ?? Picture?.Size ?? default;
}
