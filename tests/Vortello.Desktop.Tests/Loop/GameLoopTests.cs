/*
 * Tests the parts between the game's fixed frames and the screen. The pacer turns elapsed time
 * into a number of frames and a left-over fraction, and the motion blend uses that fraction to
 * show objects between their last two poses. The letterbox and the fault log are tested on their
 * own.
 */
namespace Vortello.Desktop.Tests;

public sealed class GameLoopTests
{
    const float Speed = 2400;

    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_kart_is_seen_to_move_evenly_at_any_rate_of_pictures(int rate)
    {
        var (kart, motion, pacer) = (AddKart(), new MotionBlend(), new FramePacer());
        for (var picture = 1; picture <= rate; picture++)
        {
            for (var frames = pacer.FramesFor(1.0 / rate); frames > 0; frames--)
            {
                // The old pose must be remembered before the kart moves, as the blend runs from it
                // to the present one.
                motion.Remember(kart.Scene);
                kart.Position += Vector3.UnitZ * Speed * GameTime.FrameSeconds;
            }

            motion.Fraction = pacer.Fraction;
            // The picture shows the kart one frame late. At 30 pictures a second the first comes
            // after 1/30 s and shows the kart where it was at 1/60 s, which is 40 along. At 144
            // the first pictures come before a whole frame has passed, so the time is held at 0.
            var oneFrameAgo = MathF.Max((float)picture / rate - GameTime.FrameSeconds, 0);
            Assert.Equal(Speed * oneFrameAgo, motion.PoseOf(kart).Translation.Z, tolerance: 0.1f);
        }
    }

    [Fact]
    public void What_is_put_somewhere_else_is_never_seen_on_the_way()
    {
        var (kart, motion) = (AddKart(), new MotionBlend { Fraction = 0.5f });
        motion.Remember(kart.Scene);
        (kart.Position, kart.LocalYaw) = (new(0, 0, 5000), 180);

        // A blend at one half would show the kart at 2500, a place where it never was.
        Assert.Equal(kart.WorldMatrix, motion.PoseOf(kart));
    }

    [Fact]
    public void The_game_does_not_rush_ahead_after_a_stall()
    {
        var pacer = new FramePacer();

        // Thirty seconds are 1800 frames, of which nearly all must be dropped, yet the game must
        // go on afterwards.
        Assert.InRange(pacer.FramesFor(seconds: 30) + pacer.FramesFor(GameTime.FrameSeconds), 2, 10);
    }

    /// <summary>
    /// A window of 2000 by 450 holds a picture 800 wide, which leaves 600 on the left and on the
    /// right.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0)]
    [InlineData(2000, 450, 600, 0)]
    [InlineData(640, 1000, 0, 320)]
    public void The_mouse_finds_the_corners_of_a_letterboxed_picture(int width, int height, int left, int bottom)
    {
        var picture = PixelArea.Letterbox(width, height);

        Assert.Equal(Vector2.Zero, picture.ToLogical(new(left, bottom)));
        Assert.Equal(Screen.Logical.Size, picture.ToLogical(new(width - left, height - bottom)));
    }

    [Fact]
    public void A_fault_in_every_frame_does_not_flood_the_log()
    {
        var output = new StringWriter();
        var log = new FaultLog(output);
        for (var frame = 0; frame < 5000; frame++)
            log.Write(new(FaultKind.Exception, "kart", "boom"));
        // A new fault must still get through after thousands of repeats of another.
        log.Write(new(FaultKind.Exception, "rocket", "fizzle"));

        Assert.InRange(output.ToString().Count(character => character == '\n'), 2, 6);
        Assert.Contains("fizzle", output.ToString());
    }

    static SceneObject AddKart()
    {
        var world = new World(new() { Scenes = [new("test", scene => scene.Add("kart").Add(new MeshView(new(() => []))))] });
        world.Step();
        return world.Scene.Roots[0];
    }
}
