using System.Globalization;
using System.Xml;

namespace Vortello.Engine;

/// <summary>A picture drawn as SVG. The root element's viewBox gives its natural size.</summary>
public sealed class SvgPicture(string name, Func<string> read) : Picture(name)
{
    Vector2? size;

    public string Markup => read();

    public override Vector2 Size => size ??= ReadSize();

    /// <summary>The widths of the side and of the top and bottom margins that keep their shape when it is stretched.</summary>
    public Vector2 Border { get; init; }

    Vector2 ReadSize()
    {
        using var reader = XmlReader.Create(new StringReader(Markup));
        reader.MoveToContent();
        return reader.GetAttribute("viewBox")?.Split(' ') is [_, _, var width, var height]
            ? new(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : throw new FormatException($"The picture \"{Name}\" has no viewBox.");
    }
}
