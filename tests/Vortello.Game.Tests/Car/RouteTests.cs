/*
 * Checks how the race follows the car along its route: the wrong-way notice, where and how a car
 * is put back, and what is shown near the tunnel. ZuSetRotEye keeps the number of the node that
 * the car is heading for in zuNerstId, and ZuReShow puts the car back at the node before it. Tests
 * move the car by hand, step the world so that the tracker catches up, and then compare position
 * and direction.
 */
namespace Vortello.Game.Tests;

public sealed class RouteTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_car_that_turns_back_is_warned_and_put_on_its_way_again(float secondsDriven)
    {
        var run = Driving.Alone(TrackIds.MysticDesert).Drive(secondsDriven);
        var notice = run.Play.The<WrongWay>().Owner;
        run.Pilot.LetGo();
        run.Place(offset: 0, yaw: 180);

        run.Play.WaitUntil(() => notice.IsActive, seconds: 4);
        run.Play.WaitUntil(() => run.Car.zuRaceState == DriveState.Respawning, seconds: 2);

        Assert.False(notice.IsActive);
        var road = TrackLayout.Of(TrackIds.MysticDesert).Road.At(run.Spot().Distance);
        // A dot product above 0.8 lets the car be up to about 37 degrees off the road's direction,
        // while 180 degrees would give -1.
        Assert.True(Vector3.Dot(run.Car.Owner.Forward, road.Forward) > 0.8f);
    }

    [Fact]
    public void A_respawn_before_the_first_node_goes_back_to_the_start()
    {
        var run = Driving.Alone().Drive(0.2f);

        run.Car.ZuReShow();

        // With no node passed yet, the car returns to its starting place and faces node 0.
        var (start, node) = (TrackLayout.Of(TrackIds.FunCity).PlayerStart.Position, run.Play.The<ZuSetRotEye>().zuRoutes["0"]);
        Assert.Equal(start, run.Car.Owner.Position);
        Assert.True(Vector3.Dot(run.Car.Owner.Forward, Vector3.Normalize(node.Position - start)) > 0.999f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_car_put_back_in_the_fork_faces_along_the_branch_that_it_took(bool second)
    {
        var run = Driving.Alone(TrackIds.MayaRoad);
        var tracker = run.Play.The<ZuSetRotEye>();
        run.DriveUntil(() => tracker.zuNerstId == 9);
        var (from, to) = Branch(tracker.zuRoutes, second);
        run.Car.Owner.Position = from.Position;
        // The tracker needs a frame to notice that the car stands on node 9 and to move on to 10;
        // only then does a respawn lead back to 9.
        run.Play.Step();
        Assert.Equal(10, tracker.zuNerstId);

        run.Car.ZuReShow();

        Assert.Equal(from.Position, run.Car.Owner.Position);
        Assert.True(Vector3.Dot(run.Car.Owner.Forward, Vector3.Normalize(to.Position - from.Position)) > 0.999f);
    }

    /// <summary>
    /// The second branch has no numbers of its own: its nodes are children named "2" of the first
    /// branch's nodes 9 and 10.
    /// </summary>
    static (SceneObject From, SceneObject To) Branch(SceneObject route, bool second) =>
        second ? (route["9"]["2"], route["10"]["2"]) : (route["9"], route["10"]);

    [Fact]
    public void A_car_with_no_ground_under_it_is_put_back_at_the_speed_it_had()
    {
        var run = Driving.Cruising();
        var speed = MainCarDrive.carSpeed;

        // An offset of 2000 lies beyond the road, and 0.9 seconds must be enough both to notice
        // this and to be driving again at the old speed.
        run.Place(offset: 2000, yaw: 0);
        run.Play.Wait(0.9f);

        Assert.Equal((DriveState.Driving, speed), (run.Car.zuRaceState, MainCarDrive.carSpeed));
        Assert.True(run.Spot().Clearance < 0);
    }

    [Theory]
    [InlineData(nameof(MainCarDrive.BlowUp))]
    [InlineData(nameof(MainCarDrive.ZuReShow))]
    public void A_jump_that_is_cut_short_leaves_the_car_steerable(string mishap)
    {
        // The extra 0.2 seconds put the mishap in mid-flight, before a landing could clear
        // airState by itself.
        var run = Driving.Alone(TrackIds.CandyWalley).Drive(1).DriveUntil(() => ZuCarManager.airState).Drive(0.2f);

        run.Car.Owner.Send(mishap);
        run.Play.Step();

        Assert.False(ZuCarManager.airState);
    }

    [Fact]
    public void The_inside_of_the_tunnel_is_shown_only_near_it_and_never_seen_to_come_or_go()
    {
        var run = Driving.Alone(TrackIds.MayaRoad);
        var tracker = run.Play.The<ZuSetRotEye>();
        var camera = run.Play.The<GameLight>().gameCam.Get<Camera>();
        var inside = tracker.Scene.Every<MeshView>().Where(view => view.Owner.IsWithin(tracker.tunn!)).ToArray();
        // Without this, the check for unseen parts would pass on an empty list.
        Assert.NotEmpty(inside);
        foreach (var (node, isShown) in new[] { (4, false), (5, true), (21, true), (22, false) })
        {
            run.DriveUntil(() => tracker.zuNerstId == node);
            Assert.Equal(isShown, tracker.tunn!.IsShown);
            // The inside is switched on at node 5 and off at 22, so these are the two moments when
            // a part in the camera's view would be seen to pop.
            if (node is 5 or 22)
                Assert.DoesNotContain(inside, view => camera.Frustum.Sees(view.WorldBounds));
        }
    }
}
