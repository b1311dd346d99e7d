using SkiaSharp;

namespace Vortello.Desktop;

/// <summary>
/// All glyphs on one sheet, each texel holding its distance from the glyph's centre line. A round pen of any width is then a
/// threshold, so one small texture gives letters and outlines that are sharp at every size.
/// </summary>
sealed class GlyphAtlas
{
    public const int Side = 1024;
    public const float UnitsPerTexel = 2;

    /// <summary>The greatest distance that a texel can hold, and the margin round each glyph.</summary>
    public const float Reach = 32;

    /// <summary>The length of the straight pieces into which curves are cut.</summary>
    const float PieceLength = 2;

    readonly Dictionary<Glyph, Cell> cells = new(ReferenceEqualityComparer.Instance);

    public GlyphAtlas(Typeface face)
    {
        Array.Fill(Distances, byte.MaxValue);
        var (corner, rowHeight) = (Vector2.Zero, 0f);
        foreach (var glyph in face.Glyphs.Values)
        {
            using var path = SKPath.ParseSvgPathData(glyph.Path) ?? new();
            var bounds = SKRect.Inflate(path.TightBounds, Reach, Reach);
            var texels = Vector2.Round(new Vector2(bounds.Width, bounds.Height) / UnitsPerTexel);
            if (corner.X + texels.X > Side)
                (corner, rowHeight) = (new(0, corner.Y + rowHeight), 0);
            if (corner.Y + texels.Y > Side)
                throw new InvalidOperationException("The glyphs don't fit on their sheet.");

            var origin = new Vector2(bounds.Left, bounds.Top);
            cells[glyph] = new(origin, origin + texels * UnitsPerTexel, corner / Side, (corner + texels) / Side);
            Trace(path, corner - origin / UnitsPerTexel);
            (corner.X, rowHeight) = (corner.X + texels.X, MathF.Max(rowHeight, texels.Y));
        }
    }

    public byte[] Distances { get; } = new byte[Side * Side];

    public Cell this[Glyph glyph] => cells[glyph];

    void Trace(SKPath path, Vector2 origin)
    {
        using var measure = new SKPathMeasure(path, forceClosed: false, resScale: 16);
        do
        {
            var pieces = (int)MathF.Ceiling(measure.Length / PieceLength);
            for (var i = 0; i < pieces; i++)
                Stamp(PointAt(i), PointAt(i + 1));

            Vector2 PointAt(int piece) => origin + (Vector2)measure.GetPosition(measure.Length * piece / pieces) / UnitsPerTexel;
        }
        while (measure.NextContour());
    }

    void Stamp(Vector2 from, Vector2 to)
    {
        const float radius = Reach / UnitsPerTexel;
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(radius), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(radius), new(Side - 1));
        var way = to - from;
        var perLength = way / MathF.Max(way.LengthSquared(), 1e-6f);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                var distance = (offset - way * Math.Clamp(Vector2.Dot(offset, perLength), 0, 1)).Length();
                ref var texel = ref Distances[y * Side + x];
                texel = (byte)MathF.Min(texel, distance / radius * byte.MaxValue + 0.5f);
            }
        }
    }

    /// <summary>A glyph's box in the units of its path, and where that box lies on the sheet, from 0 to 1.</summary>
    public readonly record struct Cell(Vector2 TopLeft, Vector2 BottomRight, Vector2 SheetTopLeft, Vector2 SheetBottomRight);
}
