/*
 * Checks the chain of halved pictures, which lie in one byte array from the largest to a single
 * pixel, four bytes per pixel. Sides are halved and rounded down but stay at least 1, so 5 by 3
 * becomes 2 by 1 and then 1 by 1.
 */
namespace Vortello.Desktop.Tests;

/// <summary>The smaller sizes of a texture, which a 3-D scene shows from afar.</summary>
public sealed class MipmapChainTests
{
    public static readonly TheoryData<int, int, int[]> Shapes = new()
    {
        { 1, 1, [1] },
        { 4, 4, [16, 4, 1] },
        { 5, 3, [15, 2, 1] },
        { 192, 192, [36864, 9216, 2304, 576, 144, 36, 9, 1] },
        { 8, 1, [8, 4, 2, 1] },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_size_down_to_one_pixel_is_made_with_its_pixels_in_turn(int width, int height, int[] pixelsPerSize)
    {
        var chain = MipmapChain.Of(new byte[4 * width * height], width, height);

        Assert.Equal(pixelsPerSize, MipmapChain.Sizes(width, height).Select(size => size.Width * size.Height));
        Assert.Equal(4 * pixelsPerSize.Sum(), chain.Length);
    }

    [Fact]
    public void Each_smaller_pixel_is_the_average_of_those_it_covers_an_odd_last_column_included()
    {
        // Three columns of one row: red, green, and a half-covered blue, premultiplied.
        byte[] row = [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 128, 128];

        var chain = MipmapChain.Of(row, 3, 1);

        Assert.Equal(row, chain[..12]);
        // Blue is 128 / 3, rounded to 43, and alpha is (255 + 255 + 128) / 3, rounded to 213.
        // Leaving out the third column would give no blue.
        Assert.Equal(new byte[] { 85, 85, 43, 213 }, chain[12..]);
    }

    [Fact]
    public void A_picture_of_one_colour_keeps_it_at_every_size()
    {
        // Both sides are odd, so uneven blocks must not darken or tint the colour either.
        var pixels = Enumerable.Repeat<byte[]>([200, 100, 50, 255], 7 * 5).SelectMany(pixel => pixel).ToArray();

        var chain = MipmapChain.Of(pixels, 7, 5);

        Assert.All(chain.Chunk(4), pixel => Assert.Equal(new byte[] { 200, 100, 50, 255 }, pixel));
    }
}
