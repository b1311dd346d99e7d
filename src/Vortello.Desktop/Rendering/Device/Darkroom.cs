using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>
/// Draws pictures off the screen. Those of one size share a target, since software OpenGL is slow to let go of an old one.
/// </summary>
public sealed unsafe class Darkroom : IDisposable
{
    RenderTexture2D? target;

    /// <param name="samples">How many pixels across and down are drawn for each one, to smooth its edges.</param>
    public Snapshot Take(int width, int height, int samples, Action<PixelArea> draw)
    {
        using var before = GpuState.Save();
        var area = new PixelArea(0, 0, width * samples, height * samples);
        Rlgl.EnableFramebuffer(TargetFor(area).Id);
        GpuState.Confine(area);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        draw(area);

        var drawn = new Colour[area.Width * area.Height];
        fixed (Colour* pixels = drawn)
            OpenGl.ReadPixels(0, 0, area.Width, area.Height, OpenGl.Rgba, OpenGl.UnsignedByte, pixels);
        return new(width, height, Average(drawn, width, height, samples));
    }

    /// <summary>Frees the target. The next picture gets a new one.</summary>
    public void Dispose()
    {
        if (target is { } old)
            Raylib.UnloadRenderTexture(old);
        target = null;
    }

    RenderTexture2D TargetFor(PixelArea area)
    {
        if (target?.Texture.Width != area.Width || target?.Texture.Height != area.Height)
            Dispose();
        return target ??= Raylib.LoadRenderTexture(area.Width, area.Height);
    }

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
