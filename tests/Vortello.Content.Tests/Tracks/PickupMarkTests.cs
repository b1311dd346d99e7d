/*
 * Opens a mission of four types on each track and measures where the pickups lie against the
 * track's ways.
 */
namespace Vortello.Content.Tests;

public class PickupMarkTests
{
    static readonly string[] ItemTags = [PickupTags.Coin, PickupTags.Fruit, PickupTags.Balloon, PickupTags.Gift];

    public static IEnumerable<object[]> Missions =>
        from track in Enumerable.Range(0, TrackLayout.Count)
        from type in new[] { MissionType.Coins, MissionType.Fruit, MissionType.Balloons, MissionType.BeatTheRival }
        select new object[] { track, type };

    [Theory]
    [MemberData(nameof(Missions))]
    public void Every_pickup_comes_to_rest_where_a_kart_can_take_it(int track, MissionType type)
    {
        var play = RaceSetup.Mission(track, type).Open();
        play.Wait(1);

        var items = play.Scene.Objects().Where(item => item.IsActive && ItemTags.Any(item.Tag.StartsWith)).ToArray();

        // Assert.All passes on an empty list, so this count keeps a mission without pickups from
        // passing.
        Assert.True(items.Length >= 19, $"Only {items.Length} pickups were laid.");
        Assert.All(items, item =>
        {
            // Where a track has several ways, the one with the least clearance counts. Clearance
            // is negative inside the way, so a pickup must lie at least 150 in from the edge.
            var spot = TrackLayout.Of(track).Ways.Select(way => way.Locate(item.Position)).MinBy(spot => spot.Clearance);
            Assert.InRange(spot.Clearance, float.MinValue, -150);
            Assert.InRange(spot.Height, 0, 150);
        });
    }
}
