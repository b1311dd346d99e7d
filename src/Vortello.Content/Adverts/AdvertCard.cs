/*
 * Builds the advert overlay that HouseAdverts shows: a curtain, a panel with a random racer and
 * tip, a gauge and an AdvertTimer on the canvas root. AddTo only assembles and wires these parts;
 * from then on the timer fills the gauge and decides what happens when the time is up. Both
 * buttons lead to the timer's Close, which destroys the root and so the whole card.
 */
namespace Vortello.Content;

/// <summary>The card that stands in for an advert: a racer gives a tip while a timer runs down.</summary>
public static class AdvertCard
{
    public const string Name = "advert";
    /// <summary>
    /// Both paths repeat the names given in AddTo, the panel "card" and then the button, so a
    /// rename there has to be made here too.
    /// </summary>
    public const string CloseButton = "card/close";
    public const string CollectButton = "card/collect";

    /// <summary>In front of everything in the game.</summary>
    const int Order = 1000;
    const float InterstitialSeconds = 4, RewardedSeconds = 5;

    static (Picture Icon, string Text)[] Tips =>
    [
        (Icons.Shield, "Rocket coming? Put up your shield and wave it goodbye!"),
        (Icons.Nitro, "Save your nitro for a long straight. Whoosh!"),
        (Icons.Oil, "Drop your oil when a rival is right behind you."),
        (Icons.Gift, "Every gift box on the road hides a power-up."),
        (Icons.Flag, "Walls slow you down. Start to steer before the bend!"),
        (Icons.Cards, "Collect fifty cards and a new kart or racer is yours."),
        (Icons.Rocket, "Rockets find their own way to the racer ahead."),
    ];

    public static void AddTo(Scene scene, AdvertFormat format, Action rewarded, Action closed)
    {
        var dice = scene.World.OrnamentDice;
        var pays = format == AdvertFormat.Rewarded;

        // Hidden while it is built, so that every part makes its entrance.
        var root = Canvas.AddTo(scene, Name, Order).Hidden();
        root.AddCurtain(Tone.Plain);
        var card = root.AddPanel("card", Tone.Purple, 0, -20, 1560, 860, title: "Pit Stop Tip").Pops();
        AddRacer(card, dice.Next(RacerCatalogue.Count));
        AddTip(card, Tips[dice.Next(Tips.Length)]);

        // Without a Prize the timer closes the card itself after 4 seconds. With one it runs for
        // 5, then hides the gauge, shows the button and calls Rewarded at once, so the reward
        // hangs on the time running out and not on the press of the button.
        var timer = root.Add(new AdvertTimer
        {
            Seconds = pays ? RewardedSeconds : InterstitialSeconds,
            Gauge = AddGauge(card, pays ? Icons.Gift : Icons.Flag),
            Prize = pays ? card.AddButton("collect", "Collect!", Tone.Go, 290, -265, 560, 170, Icons.Gift).Hidden() : null,
            Rewarded = rewarded,
            Closed = closed,
        });
        // The timer takes the button at its creation, so the button can only be tied to Close
        // afterwards.
        timer.Prize?.Shines().Pops().Calls(timer.Close).AddBurst("stars", Bursts.Stars);
        // This works while the time still runs; Rewarded is then not called.
        card.AddRoundButton("close", Icons.Cross, Tone.Red, 740, 390).Calls(timer.Close);
        root.Show();
    }

    static void AddRacer(SceneObject card, int racerId)
    {
        var stage = card.AddCard("stage", Tone.Cyan, -450, -25, 520, 660).AddMask("window", 0, 8, 490, 616);
        stage.AddSunburst("rays", 0, 20, 1000);
        stage.AddIcon("racer", KartPictures.Portraits[racerId], 0, 0, 470).Idles(WidgetClips.Bob(10));
        stage.AddBurst("twinkles", Bursts.Twinkles(460, 560));
    }

    static void AddTip(SceneObject card, (Picture Icon, string Text) tip)
    {
        card.AddIcon("icon", tip.Icon, 290, 190, 210).Idles(WidgetClips.Wobble());
        card.AddParagraph("tip", tip.Text, 290, -45, 800, 240, size: 52);
    }

    /// <summary>
    /// AdvertTimer looks up "fill" and "seconds/txt" below this bar to show its progress: 1 second
    /// into a 4-second card the fill is 0.25 and the badge reads 3. The bar is centred where the
    /// collect button appears later.
    /// </summary>
    static SceneObject AddGauge(SceneObject card, Picture goal)
    {
        var gauge = card.AddBar("timer", Tone.Gold, 290, -265, 680, 72, fill: 0);
        gauge.AddBadge("seconds", "", Tone.Purple, -340, 0, 124);
        gauge.AddIcon("goal", goal, 345, 10, 140).Idles(WidgetClips.Pulse(1.12f));
        return gauge;
    }
}
