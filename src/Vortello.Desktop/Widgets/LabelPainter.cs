/*
 * Draws text from a single sheet of distances: shadow, outline and letter use the same glyph cells
 * and differ in pen radius, drop and colour. Paint works out the colours and calls PaintLayer for
 * each layer, from back to front. Construction loads the shader, so it needs an open OpenGL
 * context, while the atlas is computed on a pool thread meanwhile.
 */
using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>Writes labels in layers (all shadows, all outlines, all letters), so that no outline covers a neighbour.</summary>
sealed class LabelPainter(Typeface face) : IDisposable
{
    /// <summary>
    /// The pen's radius arrives as the vertex's z, through the detail of FlatQuad.Draw, so the
    /// position itself is given a depth of 0.
    /// </summary>
    const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 place;
        out vec4 colour;
        flat out float penRadius;
        void main()
        {
            place = vertexTexCoord;
            colour = vertexColor;
            penRadius = vertexPosition.z;
            gl_Position = mvp * vec4(vertexPosition.xy, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Coverage is half where the distance equals the pen's radius, and ramps over one screen
    /// pixel. With a radius of 5 and 2 units per pixel, a distance of 4 gives 1 and a distance of 6
    /// gives 0.
    /// </summary>
    static readonly string FragmentShader = $$"""
        #version 330
        in vec2 place;
        in vec4 colour;
        flat in float penRadius;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            float fromLine = texture(texture0, place).r * float({{GlyphAtlas.Reach}});
            float unitsPerPixel = length(dFdx(place)) * float({{GlyphAtlas.Side * GlyphAtlas.UnitsPerTexel}});
            finalColor = colour * clamp((penRadius - fromLine) / unitsPerPixel + 0.5, 0.0, 1.0);
        }
        """;

    /// <summary>How much paler a letter is at the top of its box, which makes it look lit from above.</summary>
    const float Sheen = 0.38f;

    readonly Task<GlyphAtlas> atlas = Task.Run(() => new GlyphAtlas(face));
    readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    Texture2D? sheet;

    public void Paint(Label label, in Matrix3x2 toScreen, float opacity)
    {
        var layout = label.Layout;
        if (layout.Glyphs.IsEmpty)
            return;

        Raylib.BeginShaderMode(shader);
        var hasOutline = label.Outline.A > 0;
        if (hasOutline)
        {
            // The outline fades sooner, or it would darken the fading letter from behind.
            var fade = opacity * label.Colour.A / byte.MaxValue;
            // At half opacity, an opaque letter's outline is drawn at a quarter of its own.
            var outline = FlatQuad.Premultiplied(label.Outline, fade * fade);
            PaintLayer(layout, toScreen, outline, outline, Typeface.PenRadius + Typeface.OutlineWidth, Typeface.ShadowDrop);
            PaintLayer(layout, toScreen, outline, outline, Typeface.PenRadius + Typeface.OutlineWidth, drop: 0);
        }

        // Without an outline the top and bottom colours are equal, so the letter is flat.
        var top = FlatQuad.Premultiplied(label.Colour.Lighter(hasOutline ? Sheen : 0), opacity);
        PaintLayer(layout, toScreen, top, FlatQuad.Premultiplied(label.Colour, opacity), Typeface.PenRadius, drop: 0);
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        Raylib.UnloadShader(shader);
        if (sheet is { } texture)
            Raylib.UnloadTexture(texture);
    }

    void PaintLayer(TextLayout layout, in Matrix3x2 toScreen, Vector4 top, Vector4 bottom, float penRadius, float drop)
    {
        // The first layer painted waits for the atlas if it isn't ready, then uploads it on the
        // painting thread; later ones reuse the texture.
        sheet ??= PixelUpload.ToTexture(
            atlas.Result.Distances, GlyphAtlas.Side, GlyphAtlas.Side, PixelFormat.UncompressedGrayscale);
        // Glyph paths have y down and labels have y up, hence the negative scale. A drop of 6 at a
        // scale of 0.5 moves a glyph 3 units down.
        var toLabel = new Vector2(layout.Scale, -layout.Scale);
        foreach (var (glyph, origin) in layout.Glyphs)
        {
            var cell = atlas.Result[glyph];
            var at = origin + new Vector2(0, drop) * toLabel;
            new FlatQuad(at + cell.TopLeft * toLabel, at + cell.BottomRight * toLabel, cell.SheetTopLeft, cell.SheetBottomRight)
                .Draw(sheet.Value.Id, toScreen, top, bottom, penRadius);
        }
    }
}
