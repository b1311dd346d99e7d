using System.Collections.Concurrent;

namespace Vortello.Content;

/// <summary>The SVG files of this folder, by their paths without the ending: "icons/coin". Each path gives one picture.</summary>
public static class Pictures
{
    const string Folder = "Art/", Ending = ".svg";

    static readonly ConcurrentDictionary<(string Path, Tone Tone), SvgPicture> Made = [];

    public static SvgPicture Logo => Get("logo");

    public static SvgPicture WindowIcon => Get("window-icon");

    public static IEnumerable<string> Paths =>
        from file in EmbeddedFiles.Paths.Order()
        where file.StartsWith(Folder, StringComparison.Ordinal)
        select file[Folder.Length..^Ending.Length];

    public static SvgPicture Get(string path) => Get(path, Tone.Go);

    /// <summary>A picture in which the three greens of <see cref="Tone.Go"/> give way to the shades of another tone.</summary>
    public static SvgPicture Get(string path, Tone tone) => Made.GetOrAdd((path, tone), key => Make(key.Path, key.Tone));

    public static SvgPicture Icon(string name) => Get($"icons/{name}");

    static SvgPicture Make(string path, Tone tone)
    {
        var file = Folder + path + Ending;
        return EmbeddedFiles.Has(file)
            ? new(path, () => tone.Recolour(EmbeddedFiles.Read(file)))
            : throw new KeyNotFoundException($"There is no picture {file}.");
    }
}
