namespace Vortello.Content;

/// <summary>Numbered pictures that the rules ask for by a resource path.</summary>
sealed record PictureSheet(string Path, Func<IEnumerable<Picture>> Make)
{
    static readonly PictureSheet[] All =
    [
        .. typeof(PictureSheet).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IPictureSheets)))
            .SelectMany(type => ((IPictureSheets)Activator.CreateInstance(type)!).Sheets),
    ];

    /// <summary>A sheet of the files of one folder of <see cref="Pictures"/>, in the order in which they are named.</summary>
    public static PictureSheet Of(string path, string folder, params string[] names) =>
        new(path, () => names.Select(name => Pictures.Get($"{folder}/{name}")));

    public static void AddAllTo(Resources resources)
    {
        foreach (var sheet in All)
            resources.Add(sheet.Path, () => sheet.Make().ToArray());
    }
}
