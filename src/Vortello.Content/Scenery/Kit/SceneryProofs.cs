namespace Vortello.Content;

/// <summary>Proves that no standing scenery reaches into the space where karts and the camera drive.</summary>
sealed class SceneryProofs(TrackLayout layout, TrackScenery scenery) : Component, ICheckable
{
    /// <summary>The heights above the road that must stay free. Markings may lie below, and arches pass above.</summary>
    const float Floor = 15, Headroom = 620;

    const float Inset = 20;
    const int ReportedEvery = 1000;

    public IEnumerable<string> FindProblems() => scenery.StandingMeshes
        .AsParallel()
        .SelectMany(mesh => mesh.Parts.SelectMany(part => part.Vertices))
        .SelectMany(vertex => layout.Ways.Select(way => way.Locate(vertex.Position)))
        .Where(spot => spot.Clearance < -Inset && spot.Height is > Floor and < Headroom)
        .Select(spot => (int)spot.Distance / ReportedEvery * ReportedEvery)
        .Distinct()
        .OrderBy(distance => distance)
        .Select(distance => $"scenery stands on the road about {distance} into the lap");
}
