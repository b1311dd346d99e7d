/*
 * Tests when sequences resume, by counting in Ticks how often a wait is asked for. The first tick
 * runs inside Begin itself; later ones need a step. Waits in seconds follow game time, while
 * NextFrame follows frames.
 */
namespace Vortello.Engine.Tests;

public class SequenceTests
{
    readonly Stage stage = new();
    readonly Witness witness;
    int steps;

    public SequenceTests() => witness = stage.Scene.Add("timer").Add(new Witness());

    [Theory]
    [InlineData(0.001f, 1)]
    [InlineData(0.01f, 1)]
    [InlineData(0.02f, 2)]
    [InlineData(0.1f, 6)]
    [InlineData(8f, 480)]
    public void A_wait_ends_in_the_first_frame_at_or_after_its_time(float seconds, int frames)
    {
        witness.Begin(Ticks(Wait.Seconds(seconds)));
        Assert.Equal(1, steps);

        // Ten waits in a row must take exactly ten times the frames, so rounding may not add up:
        // 0.02 seconds are 1.2 frames and cost 2 each time.
        stage.Step(10 * frames - 1);
        Assert.Equal(10, steps);
        stage.Step();
        Assert.Equal(11, steps);
    }

    [Fact]
    public void Waits_stand_still_with_game_time_while_frames_go_on()
    {
        witness.Begin(Ticks(Wait.Seconds(0.001f)));
        stage.World.Time.Scale = 0;
        stage.Step(30);
        Assert.Equal(1, steps);

        witness.Begin(Ticks(Wait.NextFrame));
        stage.Step(3);
        // 1 from before, 1 at Begin and 3 from the steps.
        Assert.Equal(5, steps);
    }

    [Fact]
    public void Hiding_an_object_ends_its_sequences_for_good_and_disabling_a_component_does_not()
    {
        var sequence = witness.Begin(Ticks(Wait.NextFrame));
        witness.Enabled = false;
        stage.Step();
        Assert.Equal(2, steps);

        witness.Owner.Hide();
        // On a hidden object nothing begins, so there is not even a first tick.
        witness.Begin(Ticks(Wait.NextFrame));
        witness.Owner.Show();
        stage.Step(3);

        Assert.Equal(2, steps);
        Assert.False(sequence.IsRunning);
    }

    IEnumerable<Wait> Ticks(Wait wait)
    {
        while (true)
        {
            steps++;
            yield return wait;
        }
    }
}
