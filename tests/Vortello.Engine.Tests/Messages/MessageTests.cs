/*
 * Tests how an object hands a named message to its components. The constructor gives the kart two
 * witnesses and a child with a third, all writing to one list, and clears what creation wrote.
 * Sends take effect without a step, and failures land in the stage's fault list.
 */
namespace Vortello.Engine.Tests;

public class MessageTests
{
    readonly Stage stage = new();
    readonly List<string> seen = [];
    readonly SceneObject kart;

    public MessageTests()
    {
        kart = stage.Scene.Add("kart");
        kart.Add(new Witness(seen, "a "));
        kart.Add(new Witness(seen, "b "));
        kart.Add("child").Add(new Witness(seen, "child "));
        seen.Clear();
    }

    [Fact]
    public void A_message_runs_at_once_on_every_component_of_that_one_object()
    {
        kart.Send(nameof(Witness.Count), 3);
        kart.Send(nameof(Witness.Ring), "an argument that nobody wants");

        Assert.Equal(["a count 3", "b count 3", "a ring", "b ring"], seen);
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void A_message_without_a_receiver_is_a_fault_unless_it_was_only_offered_or_its_object_is_hidden()
    {
        kart.Offer("Honk");
        kart.Send("Wave");
        kart.Send(nameof(Witness.Count), "three");
        kart.Hide();
        kart.Send("Sing");
        kart.Send(nameof(Witness.Ring));

        // Honk was merely offered, and the kart was hidden before Sing, so neither is a fault. A
        // wrong argument type is one fault, not one per witness.
        Assert.Equal(["Wave", "Count"], stage.Faults.Select(fault => fault.What));
        Assert.DoesNotContain("a ring", seen);
    }

    [Fact]
    public void A_receiver_that_throws_harms_neither_the_sender_nor_the_next_receiver()
    {
        kart.Send(nameof(Witness.Fail));

        Assert.Equal([FaultKind.Exception, FaultKind.Exception], stage.Faults.Select(fault => fault.Kind));
    }
}
