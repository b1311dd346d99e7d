/*
 * Tests the life of scenes, objects and components, from creation to destruction, as well as
 * copying, placement and visibility. Witness components do the observing, by recording their
 * callbacks as text or by running an EachFrame action. Loading, showing, hiding and stepping drive
 * those callbacks, so the order of these calls decides the expected lists. Placement and
 * visibility are asked without a step.
 */
namespace Vortello.Engine.Tests;

public class SceneTests
{
    [Fact]
    public void Every_component_of_a_new_scene_is_created_before_any_starts()
    {
        List<string> seen = [];
        var stage = new Stage(scene =>
        {
            scene.Add("a").Add(new Witness(seen, "a "));
            scene.Add("b").Add(new Witness(seen, "b "));
            // Building a scene merely collects components; their create lines come after this
            // builder is done.
            Assert.Empty(seen);
        });

        stage.World.LoadScene(1);
        stage.Step();
        // The pause writes the away lines; the disable lines come from leaving the scene.
        stage.World.SetApplicationPaused(true);
        stage.World.LoadScene(0);
        stage.Step();

        Assert.Equal(
            ["a create", "a enable", "b create", "b enable", "a start", "b start", "a away", "b away", "a disable", "b disable"],
            seen);
    }

    [Fact]
    public void A_component_starts_when_it_is_first_shown_and_only_then()
    {
        var stage = new Stage();
        var page = stage.Scene.Add("page");
        page.Hide();
        // Under a hidden page the witness is not even created. The second showing enables it again
        // without another start.
        var witness = page.Add("button").Add(new Witness());
        stage.Step();
        Assert.Empty(witness.Seen);

        page.Show();
        stage.Step();
        page.Hide();
        page.Show();
        stage.Step();

        Assert.Equal(["create", "enable", "start", "disable", "enable"], witness.Seen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_hidden_or_destroyed_in_mid_frame_misses_the_rest_of_that_frame(bool destroy)
    {
        var stage = new Stage();
        var frames = 0;
        var victim = stage.Scene.Add("victim");
        stage.Scene.Add("first").Add(new Witness { EachFrame = destroy ? victim.Destroy : victim.Hide });
        // Added after the first witness, so that the victim is gone before its turn in the same
        // frame. The second step hides or destroys it once more, which must raise no fault.
        victim.Add("child").Add(new Witness { EachFrame = () => frames++ });

        stage.Step(2);

        Assert.Equal(0, frames);
        Assert.Equal(destroy, stage.Scene.Find("victim/child") is null);
        // The search also counts components on hidden objects.
        Assert.Equal(destroy ? 1 : 2, stage.Scene.Every<Witness>().Count);
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void A_component_that_throws_is_reported_with_its_path_and_the_others_run_on()
    {
        var stage = new Stage();
        var frames = 0;
        stage.Scene.Add("kart").Add("wheel").Add(new Witness { EachFrame = () => throw new InvalidOperationException("flat") });
        stage.Scene.Add("other").Add(new Witness { EachFrame = () => frames++ });

        stage.Step();

        Assert.Equal(1, frames);
        Assert.Equal("kart/wheel (Witness)", Assert.Single(stage.Faults).Where);
    }

    [Fact]
    public void A_copy_of_a_template_has_parts_of_its_own()
    {
        var stage = new Stage();
        var template = stage.Scene.Add("store").AddTemplate("rocket", rocket => rocket.Add("nose").Add(new Witness()));
        template.Tag = "fast";

        var copy = template.Copy();
        // Hidden objects get no messages, so the copy is shown before Ring is sent.
        copy.Show();
        copy["nose"].Send(nameof(Witness.Ring));

        Assert.Equal(("rocket", "fast", null), (copy.Name, copy.Tag, copy.Parent));
        Assert.Contains("ring", copy["nose"].Get<Witness>().Seen);
        Assert.Empty(template["nose"].Get<Witness>().Seen);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving()
    {
        var stage = new Stage();
        var kart = stage.Scene.Add("kart", new(100, 0, 0));
        var nose = kart.Add("body").Add("nose", new(0, 0, 10));
        Near.Equal(new(100, 0, 10), nose.Position);

        (kart.LocalYaw, kart.LocalScale) = (90, new(2));
        // Yaw 90 turns the nose's 10 ahead towards +X and the scale doubles it: 100 + 20.
        Near.Equal(new(120, 0, 0), nose.Position);
        nose.Position = new(100, 0, 8);
        // World +Z is now the kart's own -X, and the scale makes 8 into 4.
        Near.Equal(new(-4, 0, 0), nose.LocalPosition);

        nose.AttachInPlaceTo(null);
        kart.Position = Vector3.Zero;
        Near.Equal(new(100, 0, 8), nose.Position);
        Near.Equal(Vector3.UnitX, nose.Forward);
        Near.Equal(new(2), nose.Scale);
    }

    [Fact]
    public void A_camera_sees_what_is_in_front_of_it_with_no_window()
    {
        var stage = new Stage();
        var camera = stage.Scene.Add("camera").Add(new Camera { Far = 5000 });
        var ball = stage.Scene.Add("ball").Add(new MeshView(MeshBuilder.Build(pen => pen.Ball(10)), new Material()));
        Vector3[] places =
            [new(0, 0, 1000), new(900, 0, 1000), new(1000, 0, 1000), new(0, 600, 1000), new(0, 0, -99), new(0, 0, 6000)];

        // In order: straight ahead, just inside the edge, past it, too high, behind the camera and
        // beyond Far.
        Assert.Equal([true, true, false, false, false, false], places.Select(IsSeenAt));
        camera.Owner.LocalYaw = 45;
        // After a turn of 45 degrees this place lies straight ahead.
        Assert.True(IsSeenAt(places[2]));

        bool IsSeenAt(Vector3 place)
        {
            ball.Owner.Position = place;
            return ball.IsOnScreen;
        }
    }
}
