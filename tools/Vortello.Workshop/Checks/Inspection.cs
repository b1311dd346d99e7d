namespace Vortello.Workshop;

/// <summary>
/// Opens each scene and resource of a game, and leads every <see cref="IContentCheck"/> past what it finds there.
/// </summary>
public sealed class Inspection(WorldSetup setup)
{
    /// <summary>A scene runs for this long after it was looked over, so that what it starts has a chance to go wrong.</summary>
    const float TrialSeconds = 1;

    readonly List<IContentCheck> checks = [.. Discovery.Every<IContentCheck>()];

    public IEnumerable<string> FindProblems() => setup.Scenes
        .SelectMany((recipe, index) => At($"scene {recipe.Name}", () => CheckScene(index)))
        .Concat(setup.Resources.Paths.SelectMany(path => At($"resource {path}", () => CheckResource(path))))
        .Concat(checks.SelectMany(check => At(check.GetType().Name, check.CheckTheRest)))
        .Distinct();

    /// <summary>Runs a search, and says of each problem where it was. Whatever the search throws is one more.</summary>
    internal static List<string> At(string where, Func<IEnumerable<string>> search)
    {
        try
        {
            return [.. search().Select(problem => $"{where}: {problem}")];
        }
        catch (Exception error)
        {
            return [$"{where}: {error.GetBaseException().Message}"];
        }
    }

    List<string> CheckScene(int index)
    {
        var start = setup with { FirstScene = index, Preferences = Saves.PastTraining() };
        var play = new Playthrough(start) { StopsAtFault = false };
        play.World.IsWatched = true;
        play.Step();
        var problems = play.Scene.Every<Component>().ToList()
            .SelectMany(component => checks.SelectMany(check => At(component.ToString(), () => check.Check(component))))
            .ToList();
        play.Wait(TrialSeconds);
        return [.. problems, .. play.Faults.Select(fault => fault.ToString())];
    }

    IEnumerable<string> CheckResource(string path)
    {
        var resource = setup.Resources.Load<object>(path);
        var items = resource as IEnumerable<object> ?? [resource];
        return items.SelectMany(item => checks.SelectMany(check => check.CheckResource(item)));
    }
}
