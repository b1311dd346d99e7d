/*
 * Steers a cruising car by finger, tilt or key and checks the angle, or the chosen side, after a
 * few frames. Most tests take a running race from Driving.Cruising, change one input and step on.
 * AnglesOver advances the game one frame per reading, so every call also moves the race forward.
 * Speed, pitch and side are static members of MainCarDrive and ZUTurnerController, which a test
 * may set before it applies the input. The last test loads its race itself, because it needs a
 * side set before the start.
 */
namespace Vortello.Game.Tests;

public sealed class SteeringTests
{
    /// <summary>
    /// One pixel apart on purpose: x 1023 steers left with negative angles, x 1024 steers right.
    /// </summary>
    static readonly Vector2 LeftHalf = new(1023, 600), Middle = new(1024, 600);

    [Fact]
    public void The_angle_grows_under_a_touch_and_ebbs_from_48_degrees_after_it()
    {
        var run = Driving.Cruising();
        var fingers = run.Play.World.Touchscreen;
        MainCarDrive.carSpeed = MainCarDrive.spdAx = 0;

        fingers.Press(Middle);
        // The steps shrink by a tenth each frame: 2, then 1.9, then 1.8.
        Assert.Equal([2, 3.9f, 5.7f], AnglesOver(run, frames: 3));
        Assert.InRange(AnglesOver(run, frames: 100)[^1], 90, 91);

        fingers.Release();
        // The frame of the release reads 0; the ebb starts at 48 on the next one and loses a
        // degree a frame.
        Assert.Equal([0, 48, 47], AnglesOver(run, frames: 3));
    }

    [Fact]
    public void Changing_sides_starts_the_angle_afresh_and_a_second_finger_lets_go()
    {
        var run = Driving.Cruising();
        var fingers = run.Play.World.Touchscreen;
        fingers.Press(Middle);
        run.Play.Step(15);

        fingers.Move(LeftHalf);
        // After 15 frames to the right, -2 is the first step of a new touch, mirrored, with
        // nothing carried over.
        Assert.Equal([-2], AnglesOver(run, frames: 1));
        Assert.Equal((false, 0), (ZUTurnerController.noTounch, ZUTurnerController.ttIndex));

        fingers.Press(LeftHalf, finger: 1);
        Assert.Equal([-1, 0], AnglesOver(run, frames: 2));
    }

    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.1f, 0.5f)]
    [InlineData(-0.2f, -1.5f)]
    [InlineData(0.9f, 2.5f)]
    public void A_tilt_steers_by_its_band_before_a_sharp_corner(float lean, float degreesPerFrame)
    {
        var run = Driving.Cruising(SteeringMode.Tilt);
        ZUTurnerController.zuPitch = 100;
        var before = run.SteeringAngle();

        run.Play.World.Tilt = new(lean, 0, 0);

        // Two frames at 0.5 degrees give 1, and at -1.5 give -3. A lean of 0.05 must leave the
        // angle as it was.
        Assert.Equal(degreesPerFrame == 0 ? before : 2 * degreesPerFrame, AnglesOver(run, frames: 2)[^1], tolerance: 0.01f);
    }

    [Theory]
    [InlineData(SteeringMode.Touch)]
    [InlineData(SteeringMode.Tilt)]
    public void The_steering_key_that_was_pressed_last_wins(SteeringMode steering)
    {
        var run = Driving.Cruising(steering);
        var keys = run.Play.World.Keys;

        Assert.Equal(SteerSide.Left, SideAfter(keys.Press, Key.Left));
        Assert.Equal(SteerSide.Right, SideAfter(keys.Press, Key.D));
        // Left is still held here, so letting go of D hands the steering back to it.
        Assert.Equal(SteerSide.Left, SideAfter(keys.Release, Key.D));
        Assert.Equal(SteerSide.None, SideAfter(keys.Release, Key.Left));

        SteerSide SideAfter(Action<Key> change, Key key)
        {
            change(key);
            run.Play.Step(10);
            return ZUTurnerController.touchAreaId;
        }
    }

    [Fact]
    public void A_side_that_the_last_race_ended_on_doesnt_keep_the_next_from_steering()
    {
        var play = RaceSetup.Alone(TrackIds.FunCity).Load();
        // Set after loading and before the race runs, so the key asks for the side that is already
        // stored.
        ZUTurnerController.touchAreaId = SteerSide.Left;
        play.World.Keys.Press(Key.Left);

        play.WaitUntil(() => RaceController.raceState == RaceState.Running, seconds: 60).Step(10);

        Assert.InRange(Angles.Signed(play.The<ZUTurnerController>().Owner.LocalYaw), -90, -10);
    }

    static float[] AnglesOver(RaceRun run, int frames) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            run.Play.Step();
            return MathF.Round(run.SteeringAngle(), 2);
        }),
    ];
}
