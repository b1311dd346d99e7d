namespace Vortello.Content;

/// <summary>The scenery of each track.</summary>
public static class Sceneries
{
    static readonly Lazy<TrackScenery>[] ByTrackId =
    [
        new(() => new MayaRoadScenery(TrackLayout.Of(TrackIds.MayaRoad))),
        new(() => new CandyWalleyScenery(TrackLayout.Of(TrackIds.CandyWalley))),
        new(() => new FunCityScenery(TrackLayout.Of(TrackIds.FunCity))),
        new(() => new MysticDesertScenery(TrackLayout.Of(TrackIds.MysticDesert))),
    ];

    public static TrackScenery Of(int trackId) => ByTrackId[trackId].Value;

    /// <summary>Adds one track's scenery, and frees what was left from building the others'.</summary>
    public static void AddTo(SceneObject track, int trackId)
    {
        foreach (var other in ByTrackId.Where((scenery, id) => id != trackId && scenery.IsValueCreated))
            other.Value.ForgetProps();

        Of(trackId).AddTo(track);
    }
}
