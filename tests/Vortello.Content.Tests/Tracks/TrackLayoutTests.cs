/*
 * Compares the track layouts, which are pure geometry, with what the rules and the built scenes
 * need from them. Some tests ask the layout alone, by locating points or walking along its
 * stretches. The wall and floor test also builds the track's objects in a scene and casts rays at
 * them, so it fails if layout and collision shapes drift apart.
 */
namespace Vortello.Content.Tests;

public class TrackLayoutTests
{
    public static TheoryData<int> Tracks => [0, 1, 2, 3];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_track_gives_the_rules_all_that_they_take_for_granted(int track) =>
        Assert.Empty(new TrackProofs(TrackLayout.Of(track)).FindProblems());

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Everywhere_on_a_lap_there_is_a_floor_below_and_the_right_wall_on_each_side(int track)
    {
        var layout = TrackLayout.Of(track);
        var recipe = new SceneRecipe("track", scene => TrackObjects.AddTrack(scene, layout));
        var play = new Playthrough(GameContent.Setup with { Scenes = [recipe] });
        // The step opens the scene, so that there are shapes for the casts below to hit.
        play.Step();

        foreach (var (way, stretch) in layout.Stretches)
        {
            foreach (var distance in stretch.Every(70))
            {
                var point = way.At(distance);
                // The rays start 300 off the middle line at ride height, so the cast straight down
                // should travel just the ride height before it meets the floor.
                var origin = point.Beside(300, TrackLayout.RideHeight);
                var floor = Assert.NotNull(play.Scene.Collisions.Cast(origin, -Vector3.UnitY, 256));

                Assert.Equal(TrackLayout.RideHeight, floor.Distance, 3f);
                // Below a jump's flight the floor may be something other than road, but there must
                // still be one to land on.
                Assert.True(floor.Object.Tag == ShapeNames.RoadTag || layout.Jumps.Any(jump => jump.Flight.Contains(distance)));
                foreach (var (side, wall) in new[] { (-1, ShapeNames.LeftWall), (1, ShapeNames.RightWall) })
                {
                    // Near both ends of the fork the two ways run into each other, so the inner
                    // side has no wall there. Alongside the island it has one again, and the check
                    // applies.
                    var opensOnTheOtherWay = layout.Fork is { } fork && side == fork.InnerSideOf(way)
                        && fork.Span.Contains(distance) && !fork.Island.Contains(distance);
                    if (!opensOnTheOtherWay)
                        Assert.Equal(wall, play.Scene.Collisions.Cast(origin, side * point.Right, point.Width)?.Object.Name);
                }
            }
        }
    }

    [Theory]
    [InlineData(0, 220, 11180, -19020)]
    [InlineData(0, 440, 11180, -19200)]
    [InlineData(1, 3600, 1936, 20960)]
    [InlineData(2, -3280, 5376, -2470)]
    public void The_places_where_the_rules_put_the_car_are_at_ride_height_over_the_road(int track, float x, float y, float z)
    {
        var spot = TrackLayout.Of(track).Road.Locate(new(x, y, z));

        Assert.Equal(0, spot.Offset, 50f);
        Assert.Equal(TrackLayout.RideHeight, spot.Height, 4f);
    }

    [Fact]
    public void The_ways_of_the_fork_lie_either_side_of_the_plane_that_tells_them_apart()
    {
        var layout = TrackLayout.Of(0);
        var fork = layout.Fork!;

        // The dividing plane is at X 12400. The island's axis must keep within 50 of it, and the
        // first way must pass on its greater side.
        Assert.All(fork.Island.Every(500), distance => Assert.Equal(12400, fork.AxisAt(distance).X, 50f));
        Assert.True(fork.First.At(fork.Span.Middle).Position.X > 12400);
        // Nodes 9 to 16 are the ones with a twin on the other way.
        Assert.Equal(Enumerable.Range(9, 8), Enumerable.Range(0, layout.Nodes.Count).Where(n => layout.Nodes[n].Twin != null));
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Nowhere_on_the_road_does_a_driver_see_chevrons_that_point_both_ways(int track)
    {
        const float Sight = 5000, HalfView = 40;
        var layout = TrackLayout.Of(track);
        foreach (var (way, stretch) in layout.Stretches)
        {
            foreach (var distance in stretch.Every(200))
            {
                var point = way.At(distance);
                var eye = point.Beside(0, 300);
                // A board counts if it is nearer than 5000, less than 40 degrees off the driver's
                // heading, and turned less than 90 degrees from the line of sight. Seeing none is
                // fine, and so are several with the same turn.
                var turns = layout.Chevrons.Where(board =>
                    Vector3.Distance(board.Place, eye) < Sight &&
                    Angles.Size(Angles.YawOf(board.Place - eye) - point.Yaw) < HalfView &&
                    Angles.Size(Angles.YawOf(board.Place - eye) - board.Facing) < 90).Select(board => board.Turn);
                Assert.True(turns.Distinct().Count() < 2, $"both ways in sight {distance:0} along the lap");
            }
        }
    }
}
