using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>
/// A picture that was drawn off the screen: its pixels, top row first, with colours multiplied by their opacity.
/// </summary>
public sealed unsafe record Snapshot(int Width, int Height, Colour[] Pixels)
{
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
}
