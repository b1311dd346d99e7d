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
        if (triggerId || other.Owner.Name.Length < 2 || !other.Owner.Tag.Begins(ShapeNames.RacerBodyTag))
            return;

        var hime = other.Owner.Root;
        Run(WaitForCrash());
        switch (Owner.Name)
        {
            case ['r', 'e', ..]:
                // Only a racer can be told how fast it may go.
                if (RacerRoots.IsRacer(hime))
                    Owner.Root.Send(nameof(RivalManager.ZuCrashedOther), hime);
                selfcar.Play(BodyStates.RearBump);
                break;
            case ['r', 'i', ..]:
                SetValues(BodyStates.RightBump, hime);
                break;
            case ['l', 'e', ..]:
                SetValues(BodyStates.LeftBump, hime);
                break;
        }
    }

    IEnumerable<Wait> WaitForCrash()
    {
        triggerId = true;
        yield return Wait.Seconds(LockoutSeconds);
        triggerId = false;
    }

    void SetValues(string jolt, SceneObject hime)
    {
        selfcar.Play(jolt);
        if (RacerRoots.HasRacerName(hime) && RacerRoots.PairOf(hime, Owner.Root) is { } pair)
            Owner.Root.Send(nameof(RivalManager.RivalCrashed), pair);
    }
}
