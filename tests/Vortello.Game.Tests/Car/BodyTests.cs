/*
 * Drives a real race and watches what hangs on the car's body: smoke, the rolling model, the
 * swinging camera and the sensors. Each test starts from a cruising run whose static speed fields
 * are set to zero. A test then holds a touch or sets an object beside the car, steps the world and
 * reads the outcome from the scene.
 */
namespace Vortello.Game.Tests;

/// <summary>What follows the player's steering for show, and what the body's sensors catch.</summary>
public sealed class BodyTests
{
    readonly RaceRun run = Driving.Cruising();

    // Standing still, the car can steer for as long as a test likes without meeting a wall.
    public BodyTests() => MainCarDrive.carSpeed = MainCarDrive.spdAx = 0;

    Playthrough Play => run.Play;

    SceneObject Body => run.Car.zuCar;

    [Fact]
    public void A_long_turn_smokes_and_the_smoke_lingers_a_moment()
    {
        var smoke = Play.The<ZuCarManager>().smokes[0];

        // The smoke needs more than 40 frames of touch and has begun by 45. After the release it
        // still plays at 0.2 s and has stopped by 0.4 s.
        TouchRightFor(frames: 40);
        Assert.False(smoke.IsPlaying);

        Play.Step(5);
        Play.World.Touchscreen.Release();
        Play.Wait(0.2f);
        Assert.True(smoke.IsPlaying);

        Play.Wait(0.2f);
        Assert.False(smoke.IsPlaying);
    }

    [Fact]
    public void A_touch_rolls_the_model_and_swings_the_camera_up_to_their_limits_and_both_come_back()
    {
        var (model, swing) = (Body[RigNames.Head][RigNames.Model], Play.The<ZuCameraRef>());

        TouchRightFor(frames: 120);
        Assert.Equal(-10.8f, Angles.Signed(Play.The<zuCasa>().Owner.LocalAngles.Z), 0.01f);
        Assert.InRange(Angles.Signed(model.LocalAngles.Z), -10.8f, -5);
        Assert.Equal(10.08f, swing.Owner.LocalYaw, 0.01f);
        // Full swing is reached gradually, so the target only has to be within 0.02 of its limit.
        Assert.InRange(Vector3.Distance(new(65.18f, -26.07f, 32), swing.zuTarget.LocalPosition), 0, 0.02f);

        Play.World.Touchscreen.Release();
        Play.Wait(2);
        Assert.InRange(Angles.Size(model.LocalAngles.Z), 0, 0.5f);
        Assert.Equal(Vector3.Zero, swing.zuTarget.LocalPosition);
    }

    [Theory]
    [InlineData("0", "3")]
    [InlineData("10", "1")]
    public void A_box_that_the_model_catches_changes_the_button_but_not_what_is_held(string tag, string shown)
    {
        var box = AddAtCar("box", tag, sideways: 0);

        Play.Step(2);

        Assert.Equal((true, shown, PowerUp.None), (box.IsGone, run.Car.acBtns.Tag, run.Car.actionType));
    }

    [Fact]
    public void A_racer_that_stays_against_the_side_is_honked_at_once_a_second()
    {
        var honks = 0;
        // Other sounds may begin during the wait, so only voices that play the horn clip are
        // counted.
        Play.World.Audio.Began += voice => honks += voice.Clip == Sounds.Horn ? 1 : 0;
        AddAtCar("rival8", RacerRoots.RivalTag, sideways: 80);

        Play.Wait(2.5f);

        // Honks at about 0, 1 and 2 seconds fit into the 2.5 second wait, which makes three.
        Assert.Equal(3, honks);
    }

    void TouchRightFor(int frames)
    {
        // At 0.6 of the screen's width the touch lies right of the centre and so steers right.
        Play.World.Touchscreen.Press(Play.World.Screen.Size * 0.6f);
        Play.Step(frames);
    }

    /// <summary>
    /// Puts a ball of radius 30 at a sideways offset in the car's own space. It is not solid, so it
    /// can set off sensors without pushing the car.
    /// </summary>
    SceneObject AddAtCar(string name, string tag, float sideways)
    {
        var thing = Play.Scene.Add(name, run.Car.Owner.ToWorld(new(sideways, 0, 0)));
        thing.Tag = tag;
        return thing.With(new BallShape(30) { IsSolid = false });
    }
}
