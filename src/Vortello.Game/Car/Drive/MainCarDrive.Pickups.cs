namespace Vortello.Game;

// What the car collects from the road.
public sealed partial class MainCarDrive
{
    /// <summary>The last two power-ups drawn.</summary>
    (PowerUp Older, PowerUp Newer) prids;

    /// <summary>How many power-ups the button has shown in this race.</summary>
    int actCount;

    /// <summary>The power-up that the button showed last.</summary>
    PowerUp preActId;

    /// <summary>The power-up that the car holds.</summary>
    public PowerUp actionType { get; set; }

    /// <summary>The pickups that have counted toward the mission's target.</summary>
    public int coinCount { get; private set; }

    bool IsTargetReached => coinCount >= RaceController.raceInfo.Target;

    /// <summary>A gift box was taken. It gives nothing while a power-up is held.</summary>
    public void AskTheGift()
    {
        if (actionType == PowerUp.None)
            TakePowerUp();
        Sparkle(RigNames.GiftFlash);
        insfx.Send(nameof(SetInSfx.PlayTake));
    }

    /// <summary>A coin, a balloon or a fruit was taken.</summary>
    public void TakedAnObject(string tag)
    {
        if (tag.Begins(PickupTags.Coin))
        {
            insfx.Send(nameof(SetInSfx.PlayCoin));
            Count(RaceUiNames.CollectBar);
            Sparkle(RigNames.CoinFlash);
        }
        else if (tag.Begins(PickupTags.Balloon))
        {
            insfx.Send(nameof(SetInSfx.PlayBalon));
            if (IsTargetReached)
                return;
            Count(RaceUiNames.CollectBar);
            Sparkle(RigNames.GiftFlash);
        }
        else if (PickupTags.FruitOf(tag) is { } fruit)
        {
            insfx.Send(nameof(SetInSfx.PlayFruit));
            if (RaceController.raceInfo.MissionType == MissionFor(fruit))
                Count(RaceUiNames.FruitBar);
            Sparkle(RigNames.FruitFlash);
        }
    }

    /// <summary>Shows the held power-up on the button.</summary>
    public void YourRank()
    {
        if (actionType != PowerUp.None)
            ShowIcon(actionType);
        acBtns.Send(nameof(Acts.SetAct), actionType);
        preActId = actionType;
        actCount++;
    }

    // Each of these changes only the button: the power-up that is held stays.

    public void ZuAddRocket() => ShowIcon(PowerUp.Rocket);

    public void ZuAddShield() => ShowIcon(PowerUp.Shield);

    public void ZuAddNitro() => ShowIcon(PowerUp.Nitro);

    public void ZuAddOil() => ShowIcon(PowerUp.Oil);

    public void AddIce() => ShowIcon(PowerUp.Ice);

    public void AddDyn() => ShowIcon(PowerUp.Dynamite);

    public void AddFire() => ShowIcon(PowerUp.Fireball);

    static MissionType MissionFor(string fruit) => fruit switch
    {
        PickupTags.Apple => MissionType.Apples,
        PickupTags.Watermelon => MissionType.Watermelons,
        PickupTags.Banana => MissionType.Bananas,
        _ => MissionType.Fruit,
    };

    /// <summary>The leader gets nothing that only helps to catch up, and the last racer nothing that only defends.</summary>
    static bool SuitsPlace(PowerUp powerUp, int place) => place switch
    {
        1 => powerUp is not (PowerUp.Rocket or PowerUp.Nitro),
        LineUp.RacerCount => powerUp is not (PowerUp.Shield or PowerUp.Oil),
        _ => true,
    };

    void TakePowerUp()
    {
        var drawn = DrawPowerUp();
        prids = (prids.Newer, drawn);
        var isRocketDue = RaceController.IsTraining || (actCount == 1 && preActId != PowerUp.Rocket);
        actionType = isRocketDue ? PowerUp.Rocket : drawn;
        YourRank();
        if (RaceController.IsTraining)
            WaitForTrainingRocket();
    }

    PowerUp DrawPowerUp()
    {
        while (true)
        {
            var drawn = (PowerUp)World.Dice.Next((int)PowerUp.Rocket, (int)PowerUp.Fireball);
            if (drawn != prids.Older && drawn != prids.Newer && SuitsPlace(drawn, HotPoints.iranking))
                return drawn;
        }
    }

    void ShowIcon(PowerUp powerUp)
    {
        acBtns.Tag = $"{(int)powerUp}";
        acBtns[RaceUiNames.PowerUpIcon].Show();
    }

    void Count(string bar)
    {
        if (!IsTargetReached)
            Display[bar].Send(nameof(TargetBar.SetRate), ++coinCount);
    }

    void Sparkle(string emitter) => Owner[emitter].Get<ParticleEmitter>().Play();
}
