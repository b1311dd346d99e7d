using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>Hands pictures that were drawn in memory to the graphics card.</summary>
static class PixelUpload
{
    /// <summary>Makes a texture for a 3-D scene, with all its mipmaps, from RGBA pixels.</summary>
    public static Texture2D ToMipmappedTexture(byte[] pixels, int width, int height) => ToTexture(
        MipmapChain.Of(pixels, width, height), width, height, PixelFormat.UncompressedR8G8B8A8,
        MipmapChain.LevelCount(width, height));

    /// <summary>Makes a texture that is filtered smoothly and doesn't repeat.</summary>
    /// <param name="levels">How many sizes the pixels hold, largest first, as <see cref="MipmapChain"/> makes them.</param>
    public static unsafe Texture2D ToTexture(byte[] pixels, int width, int height, PixelFormat format, int levels = 1)
    {
        fixed (byte* data = pixels)
        {
            var texture = Raylib.LoadTextureFromImage(
                new() { Data = data, Width = width, Height = height, Mipmaps = levels, Format = format });
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }
}
