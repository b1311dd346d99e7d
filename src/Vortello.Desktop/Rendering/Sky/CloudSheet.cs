using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vortello.Desktop;

/// <summary>Paints the shapes of the clouds one below the other, white where they are lit and black where they are shaded.</summary>
static class CloudSheet
{
    const int Width = 512, Height = 256, Floor = 228;

    /// <summary>The round puffs of each cloud, from the back to the front.</summary>
    static readonly (int X, int Y, int Radius)[][] Puffs =
    [
        [(232, 112, 88), (332, 142, 66), (140, 160, 58), (408, 188, 44), (74, 198, 36), (298, 196, 54), (196, 200, 48)],
        [(304, 124, 76), (190, 134, 62), (392, 176, 50), (112, 184, 46), (454, 204, 28), (56, 206, 26), (244, 192, 56)],
        [(200, 104, 80), (296, 134, 58), (122, 170, 56), (364, 182, 50), (430, 204, 30), (230, 196, 56)],
        [(270, 158, 58), (182, 178, 46), (352, 182, 44), (112, 202, 30), (416, 204, 28), (62, 214, 16), (462, 214, 16)],
    ];

    public static int Shapes => Puffs.Length;

    public static Snapshot Paint()
    {
        using var sheet = new SKBitmap(Width, Height * Shapes, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear();
        foreach (var cloud in Puffs)
        {
            PaintCloud(canvas, cloud);
            canvas.Translate(0, Height);
        }

        return new(sheet.Width, sheet.Height, MemoryMarshal.Cast<byte, Colour>(sheet.GetPixelSpan()).ToArray());
    }

    static void PaintCloud(SKCanvas canvas, (int X, int Y, int Radius)[] puffs)
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Save();
        canvas.ClipRoundRect(new(new(0, 0, Width, Floor), 0), antialias: true);
        foreach (var (x, y, radius) in puffs)
        {
            // Each puff is lit from above, which leaves a crescent of shade under it.
            using var light = SKShader.CreateRadialGradient(
                new(x - radius * 0.14f, y - radius * 0.42f), radius * 1.3f, [SKColors.White, new(240, 240, 240), new(120, 120, 120)],
                [0.45f, 0.8f, 0.88f], SKShaderTileMode.Clamp);
            paint.Shader = light;
            canvas.DrawCircle(x, y, radius, paint);
        }

        using var belly = SKShader.CreateLinearGradient(
            new(0, Floor - 70), new(0, Floor), [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(170)], SKShaderTileMode.Clamp);
        (paint.Shader, paint.BlendMode) = (belly, SKBlendMode.SrcATop);
        canvas.DrawPaint(paint);
        canvas.Restore();
    }
}
