namespace Vortello.Content;

/// <summary>The files that are built into this project, by their paths in it: "Art/logo.svg".</summary>
static class EmbeddedFiles
{
    // A resource's name has the folder separators of the machine that built it.
    static readonly Dictionary<string, string> Names =
        typeof(EmbeddedFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static IReadOnlyCollection<string> Paths => Names.Keys;

    public static bool Has(string path) => Names.ContainsKey(path);

    public static string Read(string path)
    {
        using var reader = new StreamReader(typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(Names[path])!);
        return reader.ReadToEnd();
    }
}
