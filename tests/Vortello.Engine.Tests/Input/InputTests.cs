/*
 * Tests that input arriving between two frames is not lost. Touches and keys are fed in directly,
 * and a step makes the next state readable.
 */
namespace Vortello.Engine.Tests;

public class InputTests
{
    readonly Stage stage = new();

    [Fact]
    public void Two_taps_between_two_frames_are_both_seen_whole()
    {
        var screen = stage.World.Touchscreen;
        screen.Press(new(1, 1));
        screen.Release();
        screen.Press(new(2, 2));
        screen.Move(new(5, 2));
        screen.Release();

        // The steps run as ToArray draws on this query. The move and the second release share a
        // frame, so that touch ends at 5 having moved 5 - 2 = 3.
        var frames = Enumerable.Range(0, 5).Select(_ =>
        {
            stage.Step();
            return screen.Only is { } touch ? $"{touch.Stage} {touch.Position.X} {touch.Movement.X}" : "none";
        });

        Assert.Equal(["Began 1 0", "Ended 1 0", "Began 2 0", "Ended 5 3", "none"], frames.ToArray());
    }

    [Fact]
    public void A_key_goes_down_for_one_frame_and_the_cheats_never_see_it()
    {
        var keys = stage.World.Keys;
        keys.Press(Key.Space);
        keys.Press(Key.A);
        keys.Release(Key.A);
        stage.Step();
        // A was released before the step, yet it counts as held for this frame and goes up in the
        // next.
        Assert.True(keys.WentDown(Key.Space) && keys.WentDown(Key.A) && keys.IsHeld(Key.A));
        Assert.False(stage.World.TestKeys.IsHeld(Key.Space));

        keys.Press(Key.Space);
        stage.Step();

        Assert.True(keys.IsHeld(Key.Space) && keys.WentUp(Key.A));
        Assert.False(keys.WentDown(Key.Space));
    }
}
