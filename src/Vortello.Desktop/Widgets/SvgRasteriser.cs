using SkiaSharp;
using Svg.Skia;

namespace Vortello.Desktop;

/// <summary>Turns SVG into pixels. It may be called from any thread.</summary>
public static class SvgRasteriser
{
    /// <summary>The picture stretched to a size, as premultiplied RGBA with the top row first.</summary>
    public static byte[] Draw(SvgPicture picture, int width, int height)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(picture.Markup) ?? throw new FormatException($"The picture \"{picture}\" can't be read.");
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        return bitmap.Bytes;
    }
}
