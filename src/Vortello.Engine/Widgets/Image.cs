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

    public Vector2 ShownSize => Size ?? Picture?.Size ?? default;
}
