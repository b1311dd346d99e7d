using System.Globalization;
using System.Xml;

namespace Vortello.Engine;

/// <summary>A picture drawn as SVG. The root element's viewBox gives its natural size, and its data-border the border.</summary>
public sealed class SvgPicture(string name, Func<string> read) : Picture(name)
{
    Vector2? size;
    Vector2? border;
    Vector2? mostPixels;

    public string Markup => read();

    public override Vector2 Size => size ??= ReadPair("viewBox") ?? throw new FormatException($"\"{Name}\" has no viewBox.");

    /// <summary>
    /// The widths of the side and of the top and bottom margins that keep their shape when it is stretched. With side margins
    /// alone, they grow with the height, so that a pill keeps its round ends.
    /// </summary>
    public Vector2 Border => border ??= ReadPair("data-border") ?? default;

    /// <summary>
    /// From data-most-pixels: a soft picture, such as a glow, looks no better for being drawn any larger, and is stretched.
    /// </summary>
    public Vector2 MostPixels => mostPixels ??= ReadPair("data-most-pixels") ?? Vector2.PositiveInfinity;

    /// <summary>The last two numbers of an attribute of the root element.</summary>
    Vector2? ReadPair(string attribute)
    {
        using var reader = XmlReader.Create(new StringReader(Markup));
        reader.MoveToContent();
        return reader.GetAttribute(attribute)?.Split(' ') is [.., var x, var y]
            ? new(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
            : null;
    }
}
