/*
 * Collects the sheets of every IPictureSheets class in this assembly by reflection, once, and
 * registers each path with a function that makes its pictures.
 */
namespace Vortello.Content;

/// <summary>Numbered pictures that the rules ask for by a resource path.</summary>
sealed record PictureSheet(string Path, Func<IEnumerable<Picture>> Make)
{
    /// <summary>
    /// Each such class needs a public parameterless constructor, or CreateInstance throws.
    /// </summary>
    static readonly PictureSheet[] All =
    [
        .. typeof(PictureSheet).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IPictureSheets)))
            .SelectMany(type => ((IPictureSheets)Activator.CreateInstance(type)!).Sheets),
    ];

    public static void AddAllTo(Resources resources)
    {
        foreach (var sheet in All)
            resources.Add(sheet.Path, () => sheet.Make().ToArray());
    }
}
