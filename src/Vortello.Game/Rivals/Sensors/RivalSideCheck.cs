namespace Vortello.Game;

/// <summary>A sensor on a rival's "rear", "right" or "left". It takes pickups, and reports racers that it touches.</summary>
public sealed class RivalSideCheck : Component
{
    const float LockoutSeconds = 1;

    /// <summary>Whether it is resting after a contact.</summary>
    bool triggerId;

    /// <summary>The body's state player.</summary>
    public required StatePlayer selfcar { get; init; }

    // Hiding the sensor stops the sequence that would end its lockout.
    protected override void OnEnable() => triggerId = false;

    protected override void OnTriggerEnter(Shape other)
    {
        var item = other.Owner;
        if (item.Tag.Begins(PickupTags.Gift))
        {
            Owner.Root.Send(nameof(RivalManager.AskTheGift));
            item[".."].Send(nameof(CreateGift.TakedGift), item.Name);
            item.Destroy();
        }
        else if (item.Tag.Begins(PickupTags.Coin) || PickupTags.FruitOf(item.Tag) is not null)
        {
            Owner.Root.Send(nameof(RivalManager.TakedAnObject), item.Tag);
            item.Destroy();
        }
    }

    protected override void OnTriggerStay(Shape other)
    {
        if (triggerId || !other.Owner.Tag.Begins(ShapeNames.RacerBodyTag))
            return;
        if (RacerRoots.PairOf(other.Owner.Root, Owner.Root) is not { } pair)
            return;

        Run(WaitForCrash());
        switch (Owner.Name)
        {
            case ['r', 'e', ..]:
                Owner.Root.Send(nameof(RivalManager.ZuCrashedOther), other.Owner.Root);
                selfcar.Play(BodyStates.RearBump);
                break;
            case ['r', 'i', ..]:
                SetValues(BodyStates.RightBump, pair);
                break;
            case ['l', 'e', ..]:
                SetValues(BodyStates.LeftBump, pair);
                break;
        }
    }

    IEnumerable<Wait> WaitForCrash()
    {
        triggerId = true;
        yield return Wait.Seconds(LockoutSeconds);
        triggerId = false;
    }

    void SetValues(string jolt, RacerPair pair)
    {
        selfcar.Play(jolt);
        Owner.Root.Send(nameof(RivalManager.RivalCrashed), pair);
    }
}
