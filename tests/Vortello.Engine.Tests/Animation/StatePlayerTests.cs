/*
 * Plays a small set of animation states on a kart and checks the pose of its body and the messages
 * its clips send. The witness on the kart writes the messages it receives into the shared list, in
 * order. Sixty steps make a second, so the step counts in the tests are clip times: 15 steps are a
 * quarter of a second.
 */
namespace Vortello.Engine.Tests;

public class StatePlayerTests
{
    readonly Stage stage = new();
    readonly SceneObject body;
    readonly StatePlayer player;
    readonly List<string> seen = [];

    public StatePlayerTests()
    {
        var kart = stage.Scene.Add("kart");
        body = kart.Add("body", new(0, 10, 0));
        kart.Add(new Witness(seen));
        player = kart.Add(new StatePlayer(new AnimationStates()
            .Add("rest", Clip.Still, blend: 0.2f)
            .Add("lift", new Clip(1).Move("body", (0, 0), (1, 0, 60, 0, Ease.Linear)).Send(0.5f, nameof(Witness.Count), 1))
            .Add("drop", new Clip(0.1f).Send(0.1f, nameof(Witness.Count), 2), then: "rest")
            .Add("jump", new Clip(1).SendWithoutFail(1, nameof(Witness.Ring)))
            .Add("spin", new Clip(0.25f, loops: true).Send(0, nameof(Witness.Count), 3))
            .On("Let go", from: "lift", to: "drop", afterClip: true)));
        // The first step starts the player, and the list is then cleared so that the tests see
        // just what they cause.
        stage.Step();
        seen.Clear();
    }

    [Fact]
    public void A_clip_moves_an_object_from_its_rest_and_the_next_blends_it_back_and_lets_go()
    {
        player.Play("lift");
        stage.Step(15);
        // Playing the current state again must not restart it. The body is then half a second into
        // the lift, at its rest height of 10 plus half of 60.
        player.Play("lift");
        stage.Step(15);
        Near.Equal(new(0, 40, 0), body.LocalPosition);
        Assert.Equal(["count 1"], seen);

        player.Play("rest");
        // The blend into rest takes 0.2 s, or 12 steps. Six steps bring the body halfway from 40
        // to 10, and the next seven finish the blend.
        stage.Step(6);
        Near.Equal(new(0, 25, 0), body.LocalPosition);
        stage.Step(7);
        Near.Equal(new(0, 10, 0), body.LocalPosition);

        // Once at rest the player no longer writes the pose, so a position set from outside stays.
        body.LocalPosition = Vector3.One;
        stage.Step();
        Assert.Equal(Vector3.One, body.LocalPosition);
    }

    [Fact]
    public void A_trigger_waits_for_its_clip_and_the_states_then_follow_one_another()
    {
        player.Play("lift");
        player.Trigger("Let go");
        stage.Step(59);
        Assert.Equal("lift", player.Current);

        // The lift ends at step 60 and the waiting trigger leads to the drop, which lasts 6 steps
        // and goes on to rest by itself. Step 66 is past both.
        stage.Step(7);

        Assert.Equal("rest", player.Current);
        Assert.Equal(["count 1", "count 2"], seen);
    }

    [Fact]
    public void A_looping_clip_sends_its_message_once_in_each_round()
    {
        player.Play("spin");
        stage.Step(60);

        // A round lasts 15 steps, so 60 steps hold four.
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void Hiding_puts_everything_back_to_rest_and_disabling_only_freezes()
    {
        player.Play("lift");
        stage.Step(10);
        player.Enabled = false;
        stage.Step(10);
        Near.Equal(new(0, 20, 0), body.LocalPosition);

        player.Owner.Hide();

        Near.Equal(new(0, 10, 0), body.LocalPosition);
        Assert.Equal("rest", player.Current);
    }

    [Theory]
    [InlineData("played out")]
    [InlineData("replaced")]
    [InlineData("hidden")]
    public void A_message_that_must_not_fail_is_sent_exactly_once(string ending)
    {
        player.Play("jump");
        stage.Step(ending == "played out" ? 70 : 10);
        player.Owner.IsShown = ending != "hidden";
        player.Play("rest");
        // The message is due after 60 steps. Running on for 70 more would show a second one if the
        // early ending had not settled it.
        stage.Step(70);

        Assert.Single(seen, "ring");
    }

    [Fact]
    public void A_clip_that_is_replaced_while_it_poses_sends_nothing_more()
    {
        // The clip plays another state from inside its own pose, before its message at time 0 is
        // sent. That message must be dropped, while the new state sends its own.
        player.States.Add("fickle", new Clip(1).Drive((kart, _) => kart.Play("spin")).Send(0, nameof(Witness.Ring)));

        player.Play("fickle");
        stage.Step(2);

        Assert.Equal(["count 3"], seen);
    }

    [Fact]
    public void An_object_that_is_hidden_by_an_owed_message_comes_back_in_its_first_state()
    {
        player.States.Add("leave", new Clip(1).SendWithoutFail(1, nameof(Witness.Vanish)));

        player.Play("leave");
        // Leaving the state early sends the owed message at once, which hides the kart in the
        // middle of this call. The reset to the first state must win over the lift that was asked
        // for.
        player.Play("lift");
        player.Owner.Show();

        Assert.Equal("rest", player.Current);
    }

    [Fact]
    public void What_a_player_lacks_is_named()
    {
        var broken = stage.Scene.Add("flag").Add(new StatePlayer(new AnimationStates()
            .Add("wave", new Clip(1).Turn("cloth", (0, 0)).Send(1, "Flap"), then: "droop")));
        broken.Play("fly");

        Assert.Empty(player.FindProblems());
        // The three are the missing child "cloth", the message "Flap" that nothing there receives,
        // and the unknown next state "droop". Playing the unknown "fly" is reported as a fault of
        // the stage instead.
        Assert.Equal(3, broken.FindProblems().Count());
        Assert.Contains("fly", Assert.Single(stage.Faults).What);
    }
}
