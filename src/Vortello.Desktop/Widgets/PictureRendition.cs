using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>One picture at one size: first pixels in the making, then a texture.</summary>
sealed class PictureRendition(int width, int height)
{
    Task<byte[]>? making;
    Texture2D? texture;

    public int Width => width;

    public long Bytes => 4L * width * height;

    /// <summary>The number of the last picture of the screen that wanted it.</summary>
    public long LastUsed { get; set; }

    /// <summary>Whether it takes so long to make that it is kept even over the budget.</summary>
    public bool IsPrecious { get; init; }

    /// <summary>Whether <see cref="Finish"/> would return without waiting.</summary>
    public bool IsReady => texture is not null || making is { IsCompleted: true };

    public void BeginOn(TaskScheduler scheduler, Func<byte[]> draw) =>
        making = Task.Factory.StartNew(() => texture is null ? draw() : [], default, TaskCreationOptions.None, scheduler);

    /// <summary>The texture. If its pixels aren't begun they are drawn here, which is quicker than waiting in line.</summary>
    public Texture2D Finish(Picture picture, Func<Picture, int, int, byte[]> draw, bool mipmapped)
    {
        var isNew = texture is null;
        var made = texture ?? Upload(
            making is { Status: TaskStatus.Running or TaskStatus.RanToCompletion } ? making.Result : draw(picture, width, height),
            mipmapped);
        if (mipmapped && made.Mipmaps == 1)
        {
            Raylib.GenTextureMipmaps(ref made);
            isNew = true;
        }

        // Asked for in every picture: only a texture that has just gained its smaller sizes is set up, and memory given back.
        if (mipmapped && isNew)
        {
            Raylib.SetTextureFilter(made, TextureFilter.Trilinear);
            SpareMemory.TrimSoon();
        }

        (texture, making) = (made, null);
        return made;
    }

    Texture2D Upload(byte[] pixels, bool mipmapped) => mipmapped
        ? PixelUpload.ToMipmappedTexture(pixels, width, height)
        : PixelUpload.ToTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8);

    public void Unload()
    {
        if (texture is { } made)
            Raylib.UnloadTexture(made);
    }
}
