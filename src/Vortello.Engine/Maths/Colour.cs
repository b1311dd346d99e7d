/*
 * Stores a colour as four bytes but blends it as floats from 0 to 1. Mixing and multiplying widen
 * both colours with ToVector and return through FromVector, which clamps and rounds. Lighter and
 * Darker are mixes toward white and black.
 */
namespace Vortello.Engine;

/// <summary>A colour as it appears on screen, with its opacity in <see cref="A"/>.</summary>
public readonly record struct Colour(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Colour White = new(255, 255, 255);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>The opaque colour written as 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Colour FromVector(Vector4 value)
    {
        // The cast to byte truncates, so adding 0.5 first rounds to the nearest: 0.5 becomes 127.5
        // + 0.5 = 128.
        var bytes = Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    public static Colour Mix(Colour from, Colour to, float fraction) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), fraction));

    /// <summary>
    /// Opacity is multiplied too, and White leaves the other colour unchanged.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>The four channels, each from 0 to 1.</summary>
    public Vector4 ToVector() => new Vector4(R, G, B, A) / 255;

    /// <summary>
    /// White borrows this colour's A, so the mix leaves the opacity as it was.
    /// </summary>
    public Colour Lighter(float fraction) => Mix(this, White with { A = A }, fraction);

    public Colour Darker(float fraction) => Mix(this, Black with { A = A }, fraction);

    public Colour WithOpacity(float opacity) => this with { A = (byte)(Math.Clamp(opacity, 0, 1) * 255 + 0.5f) };
}
