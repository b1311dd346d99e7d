namespace Vortello.Content;

/// <summary>
/// The wallet in the corner of a prize's page. The prize is already paid, so it starts at what the player had before, and
/// counts up as coins or diamonds fly into it.
/// </summary>
sealed class PrizePurse(Func<(Currency Currency, int Amount)> prize) : Component
{
    public const string FlyerName = "gem";

    const int MostFlyers = 12;
    const float FlightSeconds = 0.6f;
    const float SecondsBetweenFlyers = 0.11f;

    /// <summary>From the purse's icon, which is where a flight ends.</summary>
    Vector3 takeOff;

    bool HoldsCoins => prize().Currency == Currency.Coins;

    int Total => HoldsCoins ? RaceManager.gems.Coins : RaceManager.gems.Diamonds;

    Picture Symbol => HoldsCoins ? Icons.Coin : Icons.Diamond;

    /// <param name="equip">Adds to each flyer, and to its clip.</param>
    public static PrizePurse Add(
        SceneObject parent, Func<(Currency, int)> prize, Action<SceneObject, Clip>? equip = null, float y = PageFittings.TopRow)
    {
        var pill = parent.AddAmount("purse", Icons.Coin, "", 790, y, 380, 96);
        var purse = pill.Add(new PrizePurse(prize));
        pill["txt"].Add(new Counter { Seconds = 0.3f });
        var icon = pill["imge"].WithState("show", WidgetClips.Bump(1.4f));
        pill.Add("flyers", icon.LocalPosition);
        pill.AddTemplate(FlyerName, flyer =>
        {
            var flight = purse.Flight();
            equip?.Invoke(flyer, flight);
            flyer.With(new Image(null) { Size = new(120), KeepsShape = true }).Animate(flight);
        });
        return purse;
    }

    /// <param name="from">Where the prize stands, on the purse's parent.</param>
    public void Fill(Vector3 from)
    {
        takeOff = from - Owner.LocalPosition - Owner["flyers"].LocalPosition;
        Run(SendFlyers(prize().Amount));
    }

    protected override void OnEnable()
    {
        foreach (var leftOver in Owner["flyers"].Children)
            leftOver.Destroy();

        Owner["imge"].SetPicture(Symbol);
        Owner["txt"].Tinted(HoldsCoins ? Palette.Gold : Palette.Cyan).Get<Counter>().JumpTo(Total - prize().Amount);
    }

    IEnumerable<Wait> SendFlyers(int amount)
    {
        var count = Math.Min(amount, MostFlyers);
        for (var sent = 1; sent <= count; sent++)
        {
            var flyer = Owner[FlyerName].Copy(Owner["flyers"]);
            flyer.SetPicture(Symbol);
            flyer.Show();
            var stillToCome = amount * (count - sent) / count;
            After(FlightSeconds, () => Land(stillToCome));
            yield return Wait.Seconds(SecondsBetweenFlyers);
        }
    }

    void Land(int stillToCome)
    {
        Owner["txt"].Get<Counter>().CountTo(Total - stillToCome);
        Owner["imge"].Get<StatePlayer>().Restart("show");
    }

    /// <summary>Out to one side, and then faster and faster into the purse.</summary>
    Clip Flight()
    {
        var (start, swerve) = (takeOff, World.OrnamentDice.Between(-330, 120));
        return new Clip(FlightSeconds)
            .Move("", time => Arc(time / FlightSeconds))
            .Scale("", (0, 0.4f), (0.15f, 1.2f), (FlightSeconds, 0.8f))
            .Fade("", (FlightSeconds - 0.03f, 1), (FlightSeconds, 0));

        Vector3 Arc(float share) => start * (1 - share * share) + new Vector3(0, swerve * MathF.Sin(share * MathF.PI), 0);
    }
}
