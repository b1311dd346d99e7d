using static Vortello.Game.PowerUp;

namespace Vortello.Game;

// What a rival takes from the road, and when it fires it. The race director chooses the target.
public sealed partial class RivalManager
{
    /// <summary>How long after a corner begins a rival fires what it holds, in hundredths of a second.</summary>
    const int SoonestFire = 200, LatestFire = 800;

    /// <summary>What each throw of the die gives: rockets 4 in 8, ice 2 in 8, oil and dynamite 1 in 8 each.</summary>
    static readonly PowerUp[] UsualOdds = [Rocket, Rocket, Rocket, Rocket, Oil, Ice, Dynamite, Ice];

    /// <summary>The same for a favoured rival: rockets 9 in 16, ice 3 in 16, oil and dynamite 2 in 16 each.</summary>
    static readonly PowerUp[] FavouredOdds =
    [
        Rocket, Rocket, Rocket, Rocket, Oil, Ice, Dynamite, Oil,
        Rocket, Rocket, Dynamite, Rocket, Rocket, Rocket, Ice, Ice,
    ];

    /// <summary>The power-up that was drawn last.</summary>
    PowerUp preatype;

    /// <summary>The power-up that waits for the next corner.</summary>
    public PowerUp actionType { get; private set; }

    /// <summary>Draws a power-up, never the same one twice in a row.</summary>
    public void AskTheGift()
    {
        do
            actionType = World.Dice.Pick(ifavor ? FavouredOdds : UsualOdds);
        while (actionType == preatype);

        preatype = actionType;
    }

    public void TakedAnObject(string tag)
    {
        if (tag.Begins(PickupTags.Coin))
            Owner[RigNames.CoinFlash].Get<ParticleEmitter>().Play();
    }

    void FireHeldPowerUp()
    {
        var message = actionType switch
        {
            PowerUp.Rocket => nameof(HotPoints.SendRocket),
            PowerUp.Oil => nameof(HotPoints.SetOil),
            PowerUp.Ice => nameof(HotPoints.SetIce),
            PowerUp.Dynamite => nameof(HotPoints.SetDyn),
            _ => null,
        };
        actionType = PowerUp.None;
        if (message is not null)
            After(World.Dice.Next(SoonestFire, LatestFire) / 100f, () => hots.Send(message, ownId));
    }
}
