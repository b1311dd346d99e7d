/*
 * Plays the KitPath scene and checks its cars: laps of the computer cars, the player's lights,
 * nitro, brakes and skid marks, and two cars on benches. Each test drives through keys, touches
 * and waits, then reads the components' own values. The lap test removes the player and samples
 * every computer car while WaitUntil runs, comparing it with the sample before. The last test
 * needs no scene content and checks only the arithmetic of the engine pitch.
 */
namespace Vortello.Game.Tests;

public class KitPathTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one starts with a freshly opened
    /// scene.
    /// </summary>
    readonly Playthrough play = Playthrough.Open(KitPathScene.Name);

    CarControleScript Car => play["player"].Get<CarControleScript>();

    [Fact]
    public void The_computer_cars_drive_five_laps_upright_and_on_the_road_and_slow_down_in_every_brake_zone()
    {
        play["player"].Destroy();
        var cars = play.Scene.Every<AICarScript>().ToArray();
        var (laps, brakings) = (new int[cars.Length], new int[cars.Length]);
        // Laps and brakings are both found from changes, so the previous values are kept per car.
        var before = cars.Select(car => (car.currentPathObj, car.isBreaking)).ToArray();

        play.WaitUntil(() =>
        {
            // A car drops out after its fifth lap, so brakings beyond that aren't counted while
            // the other car finishes.
            foreach (var (i, car) in cars.Index().Where(entry => laps[entry.Index] < 5))
            {
                var isOnTheRoad = ProvingGround.Clearance(car.Owner.Position) < -2.5f;
                Assert.True(car.Owner.Up.Y > 0.9f && isOnTheRoad, $"{car} in lap {laps[i]}");
                // The path index falls only when it wraps round to the start, which marks a
                // finished lap.
                laps[i] += car.currentPathObj < before[i].currentPathObj ? 1 : 0;
                // Counted when braking ends, and only if the car has got below 80 by then.
                brakings[i] += before[i].isBreaking && !car.isBreaking && car.currentSpeed < 80 ? 1 : 0;
                before[i] = (car.currentPathObj, car.isBreaking);
            }

            return laps.Min() == 5;
        }, seconds: 240);

        // Ten for each of the two cars: two brake zones in each of five laps.
        Assert.Equal([10, 10], brakings);
    }

    [Fact]
    public void The_tail_light_tells_driving_from_braking_and_reversing()
    {
        play.Press(Key.Up, frames: 90);
        Assert.Same(Car.idleLightMaterial, Car.backLightObject.Materials[0]);

        play.World.Keys.Press(Key.Down);
        play.Wait(0.6f);
        Assert.Same(Car.brakeLightMaterial, Car.backLightObject.Materials[0]);

        // The key stays down all this time, so the same key that braked now drives the car
        // backwards.
        play.Wait(3);
        Assert.InRange(Car.currentSpeed, -Car.maxReverseSpeed - 1, -5);
        Assert.Same(Car.reverseLightMaterial, Car.backLightObject.Materials[0]);
    }

    [Fact]
    public void Nitro_burns_only_while_the_screen_is_touched_and_only_while_its_stock_lasts()
    {
        var nitro = play.The<CarControleNitro>();
        play.World.Keys.Press(Key.Z);
        play.Wait(1);
        // Z alone burns nothing: the stock is still full after a second.
        Assert.Equal("Nitro Volume : 100", nitro.VolumeLabel.Text);

        play.World.Touchscreen.Press(Vector2.Zero);
        // 41 steps take 40 units, from 100 down to 60.
        play.Step(41);
        Assert.Equal(
            (60, nitro.maxNitroAccelaration, true), (nitro.nitroVolume, Car.maxTorque, nitro.particleEffectLeft.IsShown));

        // Two seconds outlast the 60 units left. Key and finger are still down, yet torque and
        // flames go back.
        play.Wait(2);
        Assert.Equal((0, nitro.maxTorque, false), (nitro.nitroVolume, Car.maxTorque, nitro.particleEffectLeft.IsShown));
    }

    [Fact]
    public void The_handbrake_swings_the_rear_out_and_a_wall_is_heard()
    {
        var heard = new List<SoundClip>();
        // Listening starts before the drive, so that no sound is missed.
        play.World.Audio.Began += voice => heard.Add(voice.Clip);
        play.Press(Key.Up, frames: 240);
        play.World.Keys.Press(Key.Right);
        play.Press(Key.Space, frames: 50);

        // Zero would mean that the car travels straight along its nose; 20 or more is a slide.
        Assert.InRange(Angles.Size(Angles.YawOf(Car.rb.OwnVelocity)), 20, 180);
        play.World.Keys.Release(Key.Right);
        play.World.Keys.Press(Key.Up);
        play.WaitUntil(() => heard.Contains(Sounds.Bump));
    }

    [Fact]
    public void The_brake_key_and_the_brake_button_reach_the_wheels()
    {
        play.Press(Key.Up, frames: 120);
        play.World.Keys.Press(Key.Y);
        play.Step(2);
        Assert.Equal(Car.maxBrakeTorque, Car.dataWheel.BrakeTorque);
        Assert.Same(Car.brakeLightMaterial, Car.backLightObject.Materials[0]);

        play.World.Keys.Release(Key.Y);
        play.Step(2);
        // A released brake leaves the wheel with the coasting torque decellarationSpeed.
        Assert.Equal(Car.decellarationSpeed, Car.dataWheel.BrakeTorque);

        play.Tap(play["display/brake"]);
        play.WaitUntil(() => Car.dataWheel.BrakeTorque == Car.maxBrakeTorque, seconds: 1);
    }

    [Fact]
    public void Marks_are_laid_only_on_the_ground_and_fade_after_seven_seconds()
    {
        // Lifts the car clear of the ground. The count is taken after a short wait and mustn't
        // grow while the car is in the air.
        play["player"].Position += Vector3.UnitY * 8;
        play.Wait(0.2f);
        var before = Marks().Count;
        play.Wait(0.6f);
        Assert.Equal(before, Marks().Count);

        play.Press(Key.Up, frames: 480);

        // The upper limit is two marks a frame at 60 frames a second for seven seconds, 840, plus
        // 4 to spare. 480 frames without fading could leave 960.
        Assert.InRange(Marks().Count, 700, 2 * 7 * 60 + 4);
        Assert.All(Marks(), mark => Assert.InRange(mark.Get<MeshView>().Mesh.Bounds.Size.Length(), 0, 1.5f));

        // Searches the scene again at each call, so every count is current.
        List<SceneObject> Marks() => [.. play.Scene.Roots.Where(root => root.Name == "Mark")];
    }

    [Fact]
    public void A_mark_covers_the_whole_strip_between_two_places_of_its_wheel()
    {
        play.Press(Key.Up, frames: 120);
        var mark = play.Scene.Roots.Last(root => root.Name == "Mark").Get<MeshView>().Mesh.Parts.Single();
        var corners = mark.Vertices.Select(vertex => new Vector2(vertex.Position.X, vertex.Position.Z)).ToArray();
        var middle = corners.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / corners.Length;

        // Just inside each side and each diagonal of the strip.
        var inside = from a in corners from b in corners where a != b select Vector2.Lerp((a + b) / 2, middle, 0.1f);

        // Each point lies a tenth of the way from the midpoint of two corners to the centre. If
        // the two triangles overlapped or left a gap, some point would be in neither.
        Assert.All(inside, point => Assert.Contains(mark.Indices.Chunk(3), triangle => Covers(triangle, point)));

        bool Covers(int[] triangle, Vector2 point)
        {
            var (a, b, c) = (corners[triangle[0]], corners[triangle[1]], corners[triangle[2]]);
            var sides = new[] { Cross(b - a, point - a), Cross(c - b, point - b), Cross(a - c, point - c) };
            // A point is inside when it lies on the same side of all three edges. Both signs are
            // accepted, so the winding order doesn't matter, and zero counts as on the edge.
            return sides.All(side => side >= 0) || sides.All(side => side <= 0);
        }

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }

    [Fact]
    public void The_cars_on_the_benches_spin_their_wheels_and_steer_by_the_tilt_that_the_mouse_gives_and_by_key()
    {
        // The pointer only hovers at three quarters of the width; no finger is down yet.
        play.World.Touchscreen.Hover = new(play.World.Screen.Width * 0.75f, 300);
        play.World.Keys.Press(Key.Left);
        play.Wait(1);

        Assert.Equal(11, play["tilt bench/leftFront"].Get<PhysicsWheel>().SteerAngle, 0.01f);
        Assert.Equal(-40, play["key bench/leftFront"].Get<PhysicsWheel>().SteerAngle, 0.01f);
        var tilted = play["tilt bench"].Get<SelfDrivingCar>();
        Assert.True(tilted.currentSpeed > 50 && play.The<CarHeadController>().currentSpeed > 50);

        play.World.Touchscreen.Press(Vector2.Zero);
        play.World.Touchscreen.Press(Vector2.One, finger: 1);
        // The second finger is what has to stop the tilt car, within a second.
        play.WaitUntil(() => tilted.currentSpeed < 5, seconds: 1);
    }

    /// <summary>
    /// With gears up to 20 and 60, speed 10 is halfway through the first: 1 + 10/20 = 1.5. At 20
    /// the next gear starts again at 1, 900 stays at 2, and -10 gives 0.5. A gear ending at 0 or an
    /// empty list gives 1, with no division by zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { 20, 60 }, 10, 1.5f)]
    [InlineData(new[] { 20, 60 }, 20, 1)]
    [InlineData(new[] { 20, 60 }, 900, 2)]
    [InlineData(new[] { 20, 60 }, -10, 0.5f)]
    [InlineData(new[] { 0, 60 }, -30, 1)]
    [InlineData(new int[0], 30, 1)]
    public void The_engine_note_rises_in_each_gear_falls_in_reverse_and_stays_finite(int[] gears, float speed, float pitch) =>
        Assert.Equal(pitch, GearBands.Pitch(gears, speed));
}
