using Raylib_cs;

namespace Vortello.Desktop;

/// <summary>
/// Keeps pictures as premultiplied textures, each about as large as it is shown. While a widget grows or shrinks, the nearest
/// size at hand stands in until a better one has been drawn off the main thread.
/// </summary>
public sealed class PictureTextures : IDisposable
{
    /// <summary>How many times the screen could be covered with all that is kept, and with what is drawn ahead.</summary>
    const int ScreenfulsKept = 4, ScreenfulsAhead = 3;

    /// <summary>What was used this lately is still on the screen, and stays even over the budget.</summary>
    const int TurnsKept = 8;

    const float LongestSide = 2560;
    const float ShortestSide = 24;
    const float LongestSideIn3D = 1024;

    /// <summary>How much larger and smaller than its texture a picture may be shown before it is drawn anew.</summary>
    const float MostStretch = 1.12f, MostShrink = 0.66f;

    /// <summary>
    /// A see-through picture may be stretched further, by up to one over its opacity: a burst that grows as it fades would
    /// otherwise be drawn anew at every size that it passes through, each a megabyte or more, for a softness that nobody sees.
    /// </summary>
    const float LeastOpacityForStretch = 0.5f;

    readonly Dictionary<Picture, List<PictureRendition>> renditions = [];
    readonly TaskScheduler background = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;
    readonly Func<Picture, int, int, byte[]> draw;
    readonly Func<ModelPicture, bool> isStaged;
    long bytes;
    long turn;
    long lastPhotographTurn;

    /// <param name="photograph">Draws models at a width and height, as premultiplied RGBA with the top row first.</param>
    /// <param name="isStaged">Whether a photograph could be taken without a long wait.</param>
    public PictureTextures(Func<ModelPicture, int, int, byte[]> photograph, Func<ModelPicture, bool> isStaged)
    {
        this.isStaged = isStaged;
        draw = (picture, width, height) => picture is ModelPicture models
            ? photograph(models, width, height)
            : SvgRasteriser.Draw((SvgPicture)picture, width, height);
    }

    /// <summary>Whether the right size is always waited for, as a screenshot needs.</summary>
    public bool Waits { get; set; }

    /// <summary>The pixels that the logical screen covers, by which the budget goes.</summary>
    public PixelArea Screen { get; set; }

    /// <summary>Photographs and the textures of 3-D scenes are no smaller in a small window.</summary>
    long ScreenBytes => 4L * Math.Max(Screen.Width * Screen.Height, 1280 * 720);

    /// <summary>The pixels for each unit of a picture's natural size, on a mesh or a particle.</summary>
    public static float DensityIn3D(Picture picture) => MathF.Min(2, LongestSideIn3D / MathF.Max(picture.Size.X, picture.Size.Y));

    /// <summary>A texture for a 3-D scene, where it is seen from any distance.</summary>
    public Texture2D GetMipmapped(Picture picture)
    {
        var rendition = Request(picture, RenditionsOf(picture), DensityIn3D(picture));
        rendition.LastUsed = turn;
        return rendition.Finish(picture, draw, mipmapped: true);
    }

    /// <param name="pixelsPerUnit">The pixels on the screen for each unit of the picture's natural size.</param>
    /// <param name="atRest">The size to begin with: a widget that pops up is first seen far smaller than it will stay.</param>
    /// <param name="opacity">How much of the picture shows through to the screen.</param>
    /// <returns>Null for a photograph that has to wait: one is taken a turn, so a page full of them never freezes.</returns>
    public Texture2D? Get(Picture picture, float pixelsPerUnit, float atRest, float opacity = 1)
    {
        var sizes = RenditionsOf(picture);
        var mostStretch = Waits ? MostStretch : MostStretch / Math.Clamp(opacity, LeastOpacityForStretch, 1);
        var wanted = Request(picture, sizes, sizes.Count == 0 && !Waits ? atRest : pixelsPerUnit, mostStretch);
        var shown = wanted.IsReady || Waits || MayPhotograph(picture) ? wanted : NearestReady(sizes, wanted);
        if (shown is null && picture is ModelPicture)
            return null;

        shown ??= wanted;
        shown.LastUsed = turn;
        return shown.Finish(picture, draw, mipmapped: false);
    }

    /// <summary>Has an SVG picture drawn off the main thread, as long as there is room to spare for it.</summary>
    public void WarmUp(Picture picture, float pixelsPerUnit)
    {
        if (picture is SvgPicture && !Waits && bytes < ScreenfulsAhead * ScreenBytes)
            Request(picture, RenditionsOf(picture), pixelsPerUnit);
    }

    /// <summary>Begins a new picture of the screen, and drops what has gone unused the longest while over the budget.</summary>
    public void NextTurn()
    {
        turn++;
        while (bytes > ScreenfulsKept * ScreenBytes && DropOldest())
        {
        }
    }

    /// <summary>Drops the drawings that a new scene has no use for. Photographs stay, since they are slow to take.</summary>
    public void KeepOnly(HashSet<Picture?> used)
    {
        foreach (var (picture, sizes) in renditions)
        {
            if (picture is ModelPicture || used.Contains(picture))
                continue;

            sizes.ForEach(Drop);
            renditions.Remove(picture);
        }
    }

    public void Dispose()
    {
        foreach (var rendition in renditions.Values.SelectMany(sizes => sizes))
            rendition.Unload();
        renditions.Clear();
    }

    bool MayPhotograph(Picture picture)
    {
        if (picture is not ModelPicture models || !isStaged(models) || lastPhotographTurn == turn)
            return false;

        lastPhotographTurn = turn;
        return true;
    }

    List<PictureRendition> RenditionsOf(Picture picture) =>
        renditions.TryGetValue(picture, out var sizes) ? sizes : renditions[picture] = [];

    PictureRendition Request(Picture picture, List<PictureRendition> sizes, float pixelsPerUnit, float mostStretch = MostStretch)
    {
        var longest = MathF.Max(picture.Size.X, picture.Size.Y);
        var density = Math.Clamp(pixelsPerUnit, ShortestSide / longest, LongestSide / longest);
        var size = Vector2.Clamp(picture.Size * density, Vector2.One, (picture as SvgPicture)?.MostPixels ?? new(LongestSide));
        foreach (var rendition in sizes)
        {
            var stretch = size.X / rendition.Width;
            if (stretch >= MostShrink && stretch <= mostStretch)
                return rendition;
        }

        return Begin(picture, sizes, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
    }

    PictureRendition Begin(Picture picture, List<PictureRendition> sizes, int width, int height)
    {
        var isPrecious = picture is ModelPicture { IsElaborate: true };
        var added = new PictureRendition(width, height) { LastUsed = turn, IsPrecious = isPrecious };
        if (picture is SvgPicture && !Waits)
            added.BeginOn(background, () => draw(picture, width, height));
        sizes.Add(added);
        bytes += added.Bytes;
        return added;
    }

    static PictureRendition? NearestReady(List<PictureRendition> sizes, PictureRendition wanted)
    {
        PictureRendition? nearest = null;
        foreach (var size in sizes)
        {
            if (size.IsReady && (nearest is null || Math.Abs(size.Width - wanted.Width) < Math.Abs(nearest.Width - wanted.Width)))
                nearest = size;
        }

        return nearest;
    }

    bool DropOldest()
    {
        (List<PictureRendition> Sizes, PictureRendition Rendition)? oldest = null;
        foreach (var sizes in renditions.Values)
        {
            foreach (var rendition in sizes)
            {
                if (!rendition.IsPrecious && rendition.LastUsed < (oldest?.Rendition.LastUsed ?? turn - TurnsKept))
                    oldest = (sizes, rendition);
            }
        }

        if (oldest is not var (from, dropped))
            return false;

        from.Remove(dropped);
        Drop(dropped);
        return true;
    }

    void Drop(PictureRendition rendition)
    {
        rendition.Unload();
        bytes -= rendition.Bytes;
    }
}
