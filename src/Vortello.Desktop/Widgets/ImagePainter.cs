using Raylib_cs;
using Image = Vortello.Engine.Image;

namespace Vortello.Desktop;

/// <summary>Draws images: whole, in slices that keep their borders' shape, or as tiles.</summary>
sealed class ImagePainter(PictureTextures pictures)
{
    /// <summary>How much larger than its natural size an image shows the details of its picture.</summary>
    public static float Magnification(Image image, Picture picture)
    {
        var stretch = image.ShownSize / picture.Size;
        var border = BorderOf(picture);
        if (image.Tiles)
            return 1;
        if (border == default)
            return MathF.Max(stretch.X, stretch.Y);

        var room = image.ShownSize / (2 * border);
        return MathF.Min(room.X, border.Y == 0 ? stretch.Y : MathF.Min(room.Y, 1));
    }

    /// <param name="pixelsPerUnit">The screen's own, which an image has while nothing scales it.</param>
    public void Paint(Image image, in Matrix3x2 toScreen, float opacity, float pixelsPerUnit)
    {
        var size = image.ShownSize;
        if (size.X <= 0 || size.Y <= 0 || image.Fill <= 0 || image.Tint.A == 0)
            return;

        var colour = FlatQuad.Premultiplied(image.Tint, opacity, image.Glows);
        var brush = new Brush(Rlgl.GetTextureIdDefault(), toScreen, colour, size.X * (MathF.Min(image.Fill, 1) - 0.5f));
        if (image.Picture is not { } picture)
        {
            brush.Draw(FlatQuad.Centred(size));
            return;
        }

        // A photograph takes too long to be taken again while its widget scales, and an elaborate one for each size shown.
        var magnification = picture is ModelPicture { IsElaborate: true } ? 1 : Magnification(image, picture);
        var atRest = pixelsPerUnit * magnification;
        var density = picture is ModelPicture ? atRest : atRest * LongerAxis(toScreen);
        if (pictures.Get(picture, density, atRest, opacity * image.Tint.ToVector().W) is not { } texture)
            return;

        brush = brush with { Texture = texture.Id };
        if (image.Tiles)
            PaintTiles(brush, size, picture.Size);
        else if (BorderOf(picture) is { X: > 0 } border)
            PaintSlices(brush, size, border * magnification, border / picture.Size);
        else
            brush.Draw(FlatQuad.Centred(size));
    }

    static float LongerAxis(in Matrix3x2 pose) => MathF.Max(float.Hypot(pose.M11, pose.M12), float.Hypot(pose.M21, pose.M22));

    static Vector2 BorderOf(Picture picture) => (picture as SvgPicture)?.Border ?? default;

    static void PaintSlices(in Brush brush, Vector2 size, Vector2 border, Vector2 share)
    {
        var half = size / 2;

        // A bar that is partly filled is shortened rather than cut, so that it keeps its round end.
        var right = MathF.Max(brush.FillsTo, 2 * border.X - half.X);
        ReadOnlySpan<float> xs = [-half.X, border.X - half.X, right - border.X, right];
        ReadOnlySpan<float> ys = [half.Y, half.Y - border.Y, border.Y - half.Y, -half.Y];
        ReadOnlySpan<float> us = [0, share.X, 1 - share.X, 1];
        ReadOnlySpan<float> vs = [0, share.Y, 1 - share.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            var (top, bottom) = (ys[row], ys[row + 1]);
            for (var i = 0; i < 3 && top > bottom; i++)
                brush.Draw(new(new(xs[i], top), new(xs[i + 1], bottom), new(us[i], vs[row]), new(us[i + 1], vs[row + 1])));
        }
    }

    static void PaintTiles(in Brush brush, Vector2 size, Vector2 tile)
    {
        var half = size / 2;
        for (var y = half.Y; y > -half.Y; y -= tile.Y)
        {
            var height = MathF.Min(tile.Y, y + half.Y);
            for (var x = -half.X; x < half.X; x += tile.X)
                brush.Draw(new(new(x, y), new(x + tile.X, y - height), default, new(1, height / tile.Y)));
        }
    }

    /// <param name="FillsTo">The x beyond which nothing is drawn.</param>
    readonly record struct Brush(uint Texture, Matrix3x2 ToScreen, Vector4 Colour, float FillsTo)
    {
        public void Draw(FlatQuad quad)
        {
            if (quad.TopLeft.X < FillsTo)
                quad.CutAt(FillsTo).Draw(Texture, ToScreen, Colour, Colour);
        }
    }
}
