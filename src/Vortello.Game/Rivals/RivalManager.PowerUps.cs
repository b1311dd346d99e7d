namespace Vortello.Game;

// What a rival takes from the road, and when it fires it. The race director chooses the target.
public sealed partial class RivalManager
{
    static readonly PowerUp[] UsualOdds = Odds(rockets: 4, ice: 2, oil: 1, dynamite: 1);
    static readonly PowerUp[] FavouredOdds = Odds(rockets: 9, ice: 3, oil: 2, dynamite: 2);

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

    static PowerUp[] Odds(int rockets, int ice, int oil, int dynamite) =>
    [
        .. Enumerable.Repeat(PowerUp.Rocket, rockets),
        .. Enumerable.Repeat(PowerUp.Ice, ice),
        .. Enumerable.Repeat(PowerUp.Oil, oil),
        .. Enumerable.Repeat(PowerUp.Dynamite, dynamite),
    ];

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
            After(World.Dice.Next(200, 800) / 100f, () => hots.Send(message, ownId));
    }
}
