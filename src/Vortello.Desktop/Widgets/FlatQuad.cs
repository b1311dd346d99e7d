using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>A rectangle of a widget, with y up, and the part of a texture that covers it.</summary>
readonly record struct FlatQuad(Vector2 TopLeft, Vector2 BottomRight, Vector2 FromTopLeft, Vector2 FromBottomRight)
{
    public static FlatQuad Centred(Vector2 size) =>
        new(size * new Vector2(-0.5f, 0.5f), size * new Vector2(0.5f, -0.5f), default, Vector2.One);

    /// <summary>A colour multiplied by its opacity. One that glows covers nothing of what lies behind it.</summary>
    public static Vector4 Premultiplied(Colour colour, float opacity, bool glows = false)
    {
        var plain = colour.ToVector();
        return new Vector4(plain.AsVector3(), glows ? 0 : 1) * (plain.W * Math.Clamp(opacity, 0, 1));
    }

    /// <summary>The part of it that lies left of an x.</summary>
    public FlatQuad CutAt(float x)
    {
        if (x >= BottomRight.X)
            return this;

        var share = MathF.Max(x - TopLeft.X, 0) / (BottomRight.X - TopLeft.X);
        return this with
        {
            BottomRight = BottomRight with { X = float.Lerp(TopLeft.X, BottomRight.X, share) },
            FromBottomRight = FromBottomRight with { X = float.Lerp(FromTopLeft.X, FromBottomRight.X, share) },
        };
    }

    /// <param name="detail">Travels to the shader in place of a depth.</param>
    public void Draw(uint texture, in Matrix3x2 toScreen, Vector4 top, Vector4 bottom, float detail = 0)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Corner(TopLeft, FromTopLeft, top, toScreen, detail);
        Corner(new(TopLeft.X, BottomRight.Y), new(FromTopLeft.X, FromBottomRight.Y), bottom, toScreen, detail);
        Corner(BottomRight, FromBottomRight, bottom, toScreen, detail);
        Corner(new(BottomRight.X, TopLeft.Y), new(FromBottomRight.X, FromTopLeft.Y), top, toScreen, detail);
        Rlgl.End();
    }

    static void Corner(Vector2 point, Vector2 from, Vector4 colour, in Matrix3x2 toScreen, float detail)
    {
        var place = Vector2.Transform(point, toScreen);
        Rlgl.Color4f(colour.X, colour.Y, colour.Z, colour.W);
        Rlgl.TexCoord2f(from.X, from.Y);
        Rlgl.Vertex3f(place.X, place.Y, detail);
    }
}
