using System.Collections.Concurrent;

namespace Vortello.Content;

/// <summary>The SVG files of this folder, by their paths without the ending: "icons/coin". Each path gives one picture.</summary>
public static class Pictures
{
    // A resource's name has the folder separators of the machine that built it.
    static readonly Dictionary<string, string> Files =
        typeof(Pictures).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    static readonly ConcurrentDictionary<(string Path, Tone Tone), SvgPicture> Made = [];

    public static SvgPicture Logo => Get("logo");

    public static SvgPicture WindowIcon => Get("window-icon");

    public static IEnumerable<string> Paths => Files.Keys.Order();

    public static SvgPicture Get(string path) => Get(path, Tone.Go);

    /// <summary>A picture in which the three greens of <see cref="Tone.Go"/> give way to the shades of another tone.</summary>
    public static SvgPicture Get(string path, Tone tone) => Made.GetOrAdd((path, tone), key => Make(key.Path, key.Tone));

    public static SvgPicture Icon(string name) => Get($"icons/{name}");

    static SvgPicture Make(string path, Tone tone)
    {
        var file = Files.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no picture Art/{path}.svg.");
        return new(path, () => tone.Recolour(Read(file)));
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Pictures).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
