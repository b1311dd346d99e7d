using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vortello.Desktop;

/// <summary>
/// Paints the shapes of the clouds one below the other, white where they are lit and black where they are shaded.
/// </summary>
static class CloudSheet
{
    const int Width = 512, Height = 256, Floor = 228;

    /// <summary>The round puffs of each cloud, which all rest on the floor or on each other.</summary>
    static readonly (int X, int Y, int Radius)[][] Puffs =
    [
        [(226, 108, 84), (326, 132, 64), (136, 164, 58), (396, 178, 46), (76, 194, 32), (298, 172, 54), (208, 176, 50)],
        [(300, 120, 76), (196, 130, 62), (382, 174, 52), (124, 180, 46), (440, 198, 28), (70, 200, 26), (250, 172, 54)],
        [(200, 104, 78), (296, 132, 58), (122, 170, 56), (358, 178, 48), (416, 196, 30), (226, 170, 56), (290, 184, 42)],
        [(264, 152, 62), (180, 178, 48), (344, 180, 46), (118, 194, 32), (404, 196, 30), (76, 206, 20), (260, 186, 40)],
    ];

    static readonly (byte Grey, float Lift, float Softness)[] Lights = [(150, 0.14f, 5), (255, 0.42f, 2.5f)];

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
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black };
        var (left, right) = (puffs.Min(puff => puff.X - puff.Radius) - 10, puffs.Max(puff => puff.X + puff.Radius) + 10);
        canvas.DrawRoundRect(new(new(left, Floor - 40, right, Floor), 20), paint);
        foreach (var (x, y, radius) in puffs)
            canvas.DrawCircle(x, y, radius, paint);

        // The same puffs again, shifted toward the light, leave a scalloped band of shade along the underside.
        paint.BlendMode = SKBlendMode.SrcATop;
        foreach (var (grey, lift, softness) in Lights)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
            (paint.Color, paint.MaskFilter) = (new(grey, grey, grey), blur);
            foreach (var (x, y, radius) in puffs)
                canvas.DrawCircle(x - radius * lift * 0.4f, y - radius * lift, radius * 1.03f, paint);
        }
    }
}
