using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Vortello.Desktop;

/// <summary>Turns pictures into textures on first use, and keeps them.</summary>
sealed class PictureTextures(Func<ModelPicture, Vector2, Texture2D> photograph) : IDisposable
{
    readonly Dictionary<Picture, Texture2D> textures = [];

    public Texture2D Get(Picture picture, Vector2 pixels) => textures.TryGetValue(picture, out var texture)
        ? texture
        : textures[picture] = picture is ModelPicture model ? photograph(model, pixels) : Draw((SvgPicture)picture, pixels);

    public void Dispose() => textures.Values.ToList().ForEach(Raylib.UnloadTexture);

    static Texture2D Draw(SvgPicture picture, Vector2 pixels)
    {
        using var svg = SKSvg.CreateFromSvg(picture.Markup);
        using var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / svg.Picture!.CullRect.Width, bitmap.Height / svg.Picture.CullRect.Height);
        canvas.DrawPicture(svg.Picture);
        return new Snapshot(bitmap.Width, bitmap.Height, MemoryMarshal.Cast<byte, Colour>(bitmap.GetPixelSpan()).ToArray()).ToTexture();
    }
}
