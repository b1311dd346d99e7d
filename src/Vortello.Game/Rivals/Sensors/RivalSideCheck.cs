namespace Vortello.Game;

/// <summary>A sensor on a rival's "rear", "right" or "left". It takes pickups, and reports racers that it touches.</summary>
public sealed class RivalSideCheck : Component
{
    const double LockoutSeconds = 1;

    /// <summary>Keeps rounding from adding a frame to a rest of a whole number of frames, as it would to a wait.</summary>
    const double Rounding = 1e-4;

    /// <summary>
    /// When the rest after the last contact ends. It is a time and not a timed sequence: a crash or a blink hides the sensor,
    /// hiding ends an object's sequences, and the sensor would then rest for good.
    /// </summary>
    double restsUntil;

    /// <summary>The body's state player.</summary>
    public required StatePlayer selfcar { get; init; }

    /// <summary>Whether it is resting after a contact.</summary>
    bool triggerId => World.Time.Seconds < restsUntil;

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
        WaitForCrash();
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

    void WaitForCrash() => restsUntil = World.Time.Seconds + LockoutSeconds - Rounding;

    void SetValues(string jolt, SceneObject hime)
    {
        selfcar.Play(jolt);
        if (RacerRoots.HasRacerName(hime) && RacerRoots.PairOf(hime, Owner.Root) is { } pair)
            Owner.Root.Send(nameof(RivalManager.RivalCrashed), pair);
    }
}
