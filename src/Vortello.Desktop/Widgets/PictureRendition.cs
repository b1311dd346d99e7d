using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>One picture at one size: first pixels in the making, then a texture.</summary>
sealed class PictureRendition(int width, int height)
{
    Task<byte[]>? making;
    Texture2D? texture;

    public int Width => width;

    public int Height => height;

    public long Bytes => 4L * width * height;

    /// <summary>The number of the last picture of the screen that wanted it.</summary>
    public long LastUsed { get; set; }

    /// <summary>Whether <see cref="Finish"/> would return without waiting.</summary>
    public bool IsReady => texture is not null || making is { IsCompleted: true };

    public void BeginOn(TaskScheduler scheduler, Func<byte[]> draw) =>
        making = Task.Factory.StartNew(() => texture is null ? draw() : [], default, TaskCreationOptions.None, scheduler);

    /// <summary>The texture. If its pixels aren't ready they are drawn here, which is quicker than waiting in line.</summary>
    public Texture2D Finish(Picture picture, Func<Picture, int, int, byte[]> draw)
    {
        if (texture is { } made)
            return made;

        var pixels = making is { IsCompletedSuccessfully: true } ? making.Result : draw(picture, width, height);
        making = null;
        return (texture = PixelUpload.ToTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8)).Value;
    }

    public void Unload()
    {
        if (texture is { } made)
            Raylib.UnloadTexture(made);
    }
}
