using System.Runtime.CompilerServices;

namespace Vortello.Desktop;

/// <summary>
/// Halves a picture again and again down to one pixel, as a texture's mipmaps. Done here rather than by the graphics driver,
/// which on software OpenGL keeps the first picture of a scene waiting while it compiles code for each new shape of texture.
/// </summary>
public static class MipmapChain
{
    /// <summary>How many sizes a texture has, its own included: the last is one pixel on its longer side.</summary>
    public static int LevelCount(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    /// <summary>The width and height of each size, largest first, as OpenGL expects them.</summary>
    public static IEnumerable<(int Width, int Height)> Sizes(int width, int height)
    {
        for (var level = 0; level < LevelCount(width, height); level++)
            yield return (Math.Max(width >> level, 1), Math.Max(height >> level, 1));
    }

    /// <summary>The picture and each of its halvings, one after the other. An odd last row or column joins the one before.</summary>
    /// <param name="pixels">Premultiplied RGBA, so that an average is one of light and coverage alike.</param>
    public static byte[] Of(byte[] pixels, int width, int height)
    {
        var sizes = Sizes(width, height).ToList();
        var chain = new byte[sizes.Sum(size => 4L * size.Width * size.Height)];
        pixels.AsSpan(0, 4 * width * height).CopyTo(chain);
        var start = 0;
        for (var level = 1; level < sizes.Count; level++)
        {
            var (from, to) = (sizes[level - 1], sizes[level]);
            var next = start + 4 * from.Width * from.Height;
            Halve(chain.AsSpan(start, next - start), from, chain.AsSpan(next, 4 * to.Width * to.Height), to);
            start = next;
        }

        return chain;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Halve(ReadOnlySpan<byte> source, (int Width, int Height) from, Span<byte> target, (int Width, int Height) to)
    {
        for (var y = 0; y < to.Height; y++)
        {
            var (top, bottom) = Covered(y, from.Height);
            for (var x = 0; x < to.Width; x++)
            {
                var (left, right) = Covered(x, from.Width);
                var count = (bottom - top + 1) * (right - left + 1);
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum = count / 2;
                    for (var row = top; row <= bottom; row++)
                    {
                        for (var column = left; column <= right; column++)
                            sum += source[(4 * ((row * from.Width) + column)) + channel];
                    }

                    target[(4 * ((y * to.Width) + x)) + channel] = (byte)(sum / count);
                }
            }
        }
    }

    /// <summary>The first and last of the larger size's rows (or columns) that one of the smaller covers.</summary>
    static (int First, int Last) Covered(int index, int size)
    {
        var last = Math.Min((2 * index) + 1, size - 1);
        return (2 * index, last + 2 == size ? size - 1 : last);
    }
}
