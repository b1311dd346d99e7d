/*
 * Plays the KitPoints scene, where cars follow a row of points after a countdown, and checks
 * gears, rivals, skid trails, the return from a wall and the touch drift. Tests wait or press
 * inputs, then read CarController and the static states of RivalCarManager and CarColliderManager.
 * Those statics aren't tied to a scene object, so one test reloads the scene to check that they
 * are reset.
 */
namespace Vortello.Game.Tests;

public class KitPointsTests
{
    readonly Playthrough play = Playthrough.Open(KitPointsScene.Name);

    CarController Car => play[CarController.PlayerName].Get<CarController>();

    [Fact]
    public void The_car_waits_for_the_countdown_and_then_climbs_through_its_gears()
    {
        play.Wait(2.5f);
        Assert.Equal("3", Car.backTime!.Text);
        play.Wait(2.4f);
        // The cast drops fractions, so a creep below 1 still counts as standing.
        Assert.Equal(("1", 0), (Car.backTime.Text, (int)Car.CurrentSpeed));

        play.Wait(6);

        Assert.False(Car.backTime.Owner.IsShown);
        Assert.InRange(Car.m_GearNum, 2, 4);
        Assert.InRange(Car.Owner.Get<AudioSource>().Pitch, 1.5f, 2);
    }

    [Fact]
    public void The_computer_cars_reach_their_last_point_upright_and_on_the_road_braking_for_both_corners()
    {
        play[CarController.PlayerName].Destroy();
        var rivals = play.Scene.Every<RivalCarManager>().ToList();
        // A set of car and half of the route: braking over many frames counts once, and two cars
        // with a corner in each half give 4.
        var braked = new HashSet<(RivalCarManager, bool InSecondHalf)>();

        play.WaitUntil(() =>
        {
            foreach (var rival in rivals)
            {
                var isOnTheRoad = ProvingGround.Clearance(rival.Owner.Position) < -1.5f;
                Assert.True(rival.Owner.Up.Y > 0.9f && isOnTheRoad, $"{rival} at {rival.nearcid}");
                if (rival.Owner.Get<CarController>().Skidding)
                    braked.Add((rival, rival.nearcid > rival.ipoints.Children.Length / 2));
            }

            // An index beyond the number of points means the last one was reached. Removal waits
            // until the loop is over, since changing the list inside foreach would throw.
            rivals.RemoveAll(rival => rival.nearcid > rival.ipoints.Children.Length);
            return rivals.Count == 0;
        }, seconds: 60);

        Assert.Equal(4, braked.Count);
    }

    [Fact]
    public void The_wheels_share_one_holder_for_the_skid_trails_that_they_let_go_from_the_start()
    {
        play.Step();

        Assert.Single(play.Scene.Roots, root => root.Name == "Skid Trails - Detached");
    }

    [Fact]
    public void A_wall_puts_the_car_back_on_its_route_blinking()
    {
        play.World.Keys.Press(Key.Right);
        // The rotation lock shows that the car has been put back. The key is then let go so that
        // it doesn't steer into the wall again.
        play.WaitUntil(() => Car.m_Rigidbody.IsRotationLocked);
        play.World.Keys.Release(Key.Right);

        Assert.InRange(ProvingGround.Clearance(Car.Owner.Position), -17, -16);
        Assert.All(Car.parts, part => Assert.False(part.Enabled));
        // The parts are hidden at first; after 1.4 seconds the blinking must have ended with all
        // of them visible.
        play.Wait(1.4f);
        Assert.All(Car.parts, part => Assert.True(part.Enabled));
        Assert.False(Car.m_Rigidbody.IsRotationLocked);
    }

    [Fact]
    public void A_touch_locks_the_rear_wheels_lays_marks_and_drifts_once_and_a_new_scene_forgets_it()
    {
        // Long enough for the countdown, which still shows "1" at 4.9 seconds, to finish.
        play.Wait(8);
        play.World.Touchscreen.Press(Vector2.Zero);
        play.Wait(0.3f);
        Assert.Equal((0, CarColliderManager.Drift.Sliding), (Car.m_WheelColliders[2].Rpm, CarColliderManager.driftState));
        Assert.NotNull(play.Scene.Find("Mark"));

        play.World.Touchscreen.Release();
        play.Wait(0.5f);
        Assert.True(Car.m_WheelColliders[2].Rpm > 0 && !Car.m_WheelEffects[2].skidding);
        // Half a second after the release the drift is still cooling, so it isn't ready for
        // another.
        Assert.Equal(CarColliderManager.Drift.Cooling, CarColliderManager.driftState);

        play.World.LoadScene(play.Scene.Index);
        // The new scene needs a step before the statics are read.
        play.Step();
        Assert.Equal((false, CarColliderManager.Drift.Ready), (RivalCarManager.gameState, CarColliderManager.driftState));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_route_point_to_head_for_neither_the_drift_nor_the_wall_does_anything(bool keepsTheLastPoint)
    {
        var points = play["points"].Children;
        // Leaves either no point at all or only the last one.
        foreach (var point in keepsTheLastPoint ? points[..^1] : points)
            point.Destroy();

        play.Press(Key.S);
        Assert.Equal(CarColliderManager.Drift.Ready, CarColliderManager.driftState);
        play.WaitUntil(() => Car.m_Rigidbody.ContactPoint != default);
        play.Wait(0.5f);

        // Still close to the edge of the road; a car put back on its route would be at about -16.
        Assert.InRange(ProvingGround.Clearance(Car.Owner.Position), -6, 0);
        Assert.False(Car.m_Rigidbody.IsRotationLocked);
    }
}
