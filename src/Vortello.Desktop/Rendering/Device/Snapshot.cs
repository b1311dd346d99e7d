using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>
/// A picture that was drawn off the screen: its pixels, top row first, with colours multiplied by their opacity.
/// </summary>
public sealed unsafe record Snapshot(int Width, int Height, Colour[] Pixels)
{
    /// <param name="samples">How many pixels across and down are drawn for each one, to smooth its edges.</param>
    public static Snapshot Take(int width, int height, int samples, Action<PixelArea> draw)
    {
        using var before = GpuState.Save();
        var area = new PixelArea(0, 0, width * samples, height * samples);
        var target = Raylib.LoadRenderTexture(area.Width, area.Height);
        try
        {
            Rlgl.EnableFramebuffer(target.Id);
            GpuState.Confine(area);
            Rlgl.ClearColor(0, 0, 0, 0);
            Rlgl.ClearScreenBuffers();
            draw(area);

            var drawn = new Colour[area.Width * area.Height];
            fixed (Colour* pixels = drawn)
                OpenGl.ReadPixels(0, 0, area.Width, area.Height, OpenGl.Rgba, OpenGl.UnsignedByte, pixels);
            return new(width, height, Average(drawn, width, height, samples));
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    /// <summary>A new texture with mipmaps, which the caller must unload.</summary>
    public Texture2D ToTexture()
    {
        fixed (Colour* pixels = Pixels)
        {
            var texture = Raylib.LoadTextureFromImage(AsImage(pixels));
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    public void SavePng(string path)
    {
        fixed (Colour* pixels = Pixels)
        {
            if (!Raylib.ExportImage(AsImage(pixels), path))
                throw new IOException($"{path} can't be written.");
        }
    }

    Raylib_cs.Image AsImage(Colour* pixels) =>
        new() { Data = pixels, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    // Also turns the picture over, since OpenGL's first row is the bottom one.
    static Colour[] Average(Colour[] drawn, int width, int height, int samples)
    {
        var pixels = new Colour[width * height];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                var sum = Vector4.Zero;
                for (var i = 0; i < samples * samples; i++)
                    sum += drawn[((y * samples + i / samples) * width + x) * samples + i % samples].ToVector();
                pixels[(height - 1 - y) * width + x] = Colour.FromVector(sum / (samples * samples));
            }
        });
        return pixels;
    }
}
