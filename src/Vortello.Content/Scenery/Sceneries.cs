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
}
