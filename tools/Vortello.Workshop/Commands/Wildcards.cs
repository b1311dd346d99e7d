using System.IO.Enumeration;

namespace Vortello.Workshop;

/// <summary>Picks names by patterns in which * and ? stand for any characters.</summary>
static class Wildcards
{
    public static bool Match(string[] patterns, string name) =>
        patterns.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, name));

    public static string? FirstUnmatched(string[] patterns, IEnumerable<string> names) =>
        patterns.FirstOrDefault(pattern => !names.Any(name => Match([pattern], name)));
}
