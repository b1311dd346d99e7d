/*
 * Builds a page that puts the widgets to use with sample values. Build makes the canvas first,
 * then hands each section's parent to a helper that fills it, so positions in a helper count from
 * the middle of its section. The sections travel in from different sides, the tiles a tenth of a
 * second after the buttons. One link runs between sections: the Collect button finds the top bar's
 * coin counter by a path of names.
 */
namespace Vortello.Content;

/// <summary>A scene that shows the whole 2-D kit at work, and a sample of how a page is written.</summary>
public static class WidgetSheet
{
    public static void Build(Scene scene)
    {
        var page = Canvas.AddTo(scene, "widgets");
        page.AddPageBackground(Tone.Cyan);
        AddTopBar(page);
        AddPrize(page.AddPanel("prize", Tone.Plain, -640, 25, 700, 680, "YOU WIN!").Travels(Way.FromLeft));
        AddButtons(page.AddGroup("buttons", 370, 0).Travels(Way.FromRight));
        AddTiles(page.AddGroup("tiles", 370, -170).Travels(Way.FromRight, delay: 0.1f));
        AddIcons(page.AddPlate("icons", 0, -455, 2000, 210).Travels(Way.FromBelow));
        page.AddBurst("confetti", Bursts.Confetti, -640, 100);
    }

    static void AddTopBar(SceneObject page)
    {
        var bar = page.AddGroup("top", 0, 495).Travels(Way.FromAbove);
        bar.AddRoundButton("back", Icons.Back, Tone.Red, -930, 0, 130)
            .Calls(() => page.Scene.World.LoadScene(SceneIndex.Menu), Key.Escape);
        // Add returns the counter and not the widget, so CountTo is called on the counter. It sits
        // on the amount's "txt" child, where Collect looks for it.
        bar.AddAmount("coins", Icons.Coin, "0", -630, 0, 360)["txt"].Add(new Counter()).CountTo(12_450);
        bar.AddAmount("diamonds", Icons.Diamond, "86", -250, 0, 280);
        bar.AddAmount("eggs", Icons.Egg, "3", 60, 0, 220);
        bar.AddBar("speed", Tone.Gold, 420, 26, 400, 46, fill: 0.8f);
        bar.AddBar("cards", Tone.Go, 420, -28, 400, 46, fill: 0.45f).AddText("txt", "23 / 50", 0, 2, 26);
        bar.AddKeycap("key", "←", 700, 0);
        bar.AddKeycap("space", "Space", 884, 0);
    }

    static void AddPrize(SceneObject panel)
    {
        panel.AddSunburst("rays", 0, -40, 520);
        panel.AddStars("stars", 0, 140, 130, won: 2);
        panel.AddIcon("prize", Icons.Coins, -90, -25, 180).Idles(WidgetClips.Bob(8));
        panel.AddText("count", "x250", 125, -50, 60).Tinted(Palette.Gold);
        panel.AddBurst("twinkles", Bursts.Twinkles(420, 220), 0, -20);
        panel.AddParagraph("note", "Finish in under 90 seconds to earn the third star.", 0, -185, 560, 100, 32);
        panel.AddButton("collect", "Collect", Tone.Go, 0, -312, 400, 124).Shines().Idles(WidgetClips.Pulse())
            .Calls(Collect, Key.Enter);
        // Begins hidden, so that it waits for Collect to show it.
        panel.AddBurst("burst", Bursts.Coins).Hidden();

        void Collect()
        {
            // From the second press on the burst is already shown, so it is hidden first to make
            // Show a fresh appearance.
            panel["burst"].Hidden().Show();
            // The path repeats names given in AddTopBar, and "txt" comes from AddAmount; renaming
            // any of them breaks this lookup, which runs only at a press.
            var wallet = panel.Root["top/coins/txt"].Get<Counter>();
            // The 250 matches the "x250" label by hand, so change both together.
            wallet.CountTo(wallet.Value + 250);
        }
    }

    static void AddButtons(SceneObject group)
    {
        var oblong = group.AddGroup("oblong", 0, 330);
        oblong.AddButton("race", "RACE!", Tone.Go, 0, 0, icon: Icons.Flag);
        oblong.AddButton("buy", "2,500", Tone.Gold, 0, 0, icon: Icons.Coin);
        oblong.AddButton("watch", "Free", Tone.Purple, 0, 0, icon: Icons.Video).AddBadge("badge", "2", Tone.Red, 180, 50);
        // The row overwrites the 0, 0 that the buttons were added with, so it must follow the last
        // of them. Three buttons at a step of 420 stand at -420, 0 and 420.
        oblong.InRow(420);

        var round = group.AddGroup("round", 0, 175);
        (Picture Icon, Tone Tone)[] looks =
        [
            (Icons.Home, Tone.Plain), (Icons.Replay, Tone.Orange), (Icons.Play, Tone.Go), (Icons.Pause, Tone.Cyan),
            (Icons.Gear, Tone.Purple), (Icons.Sound, Tone.Pink), (Icons.Cross, Tone.Red), (Icons.Lock, Tone.Grey),
        ];
        foreach (var (icon, tone) in looks)
            round.AddRoundButton(icon.Name, icon, tone, 0, 0);
        // Eight buttons at a step of 156 reach from -546 to 546.
        round.InRow(156);
        foreach (var button in oblong.Children.Concat(round.Children))
            button.Calls(() => { });
    }

    static void AddTiles(SceneObject group)
    {
        // The contents go on the card's face, not on the button that holds it.
        var pack = group.AddCardButton("pack", Tone.Purple, -480, 45, 280, 420)[Buttons.Face];
        pack.AddSunburst("rays", 0, 50, 280);
        pack.AddIcon("imge", Icons.CarPack(Tone.Red), 0, 50, 270).Idles(WidgetClips.Wobble(6));
        pack.AddAmount("price", Icons.Diamond, "40", 10, -140, 200, 64);
        pack.AddSticker("new", "New", Tone.Pink, -110, 170, 130);

        var mission = group.AddCardButton("mission", Tone.Gold, -180, 105, 280, 300)[Buttons.Face];
        mission.AddText("num", "12", -105, 105, 40, align: TextAlign.Left);
        mission.AddIcon("imge", Icons.Balloon, 10, 45, 150);
        mission.AddStars("stars", 0, -80, 70, won: 3);
        group.AddButton("locked", "Locked", Tone.Grey, -180, -110, 280, 110);

        group.AddBubble("hint", "Tap the egg to crack it!", 150, 175, 340, 160);
        group.AddIcon("egg", Icons.Egg, 150, -55, 220).Idles(WidgetClips.Wobble());
        group.AddIcon("hand", Icons.Hand, 240, -110, 120).Tilted(30).Idles(WidgetClips.Pulse(1.2f));

        var medals = group.AddGroup("medals", 480, 60);
        foreach (var metal in (Tone[])[Tone.Gold, Tone.Silver, Tone.Bronze])
        {
            medals.AddIcon("medal", Icons.Medal(metal), 0, 0, 135);
            medals.AddIcon("trophy", Icons.Trophy(metal), 0, 0, 125);
        }

        // The loop adds a medal and then a trophy, so two columns give each metal a row of its
        // own: x is -70 or 70, and y is 140, 0 or -140.
        medals.InGrid(2, 140, 140);
    }

    static void AddIcons(SceneObject plate)
    {
        foreach (var path in Pictures.Paths.Where(path => path.StartsWith("icons/", StringComparison.Ordinal)))
            plate.AddIcon(Path.GetFileName(path), Pictures.Get(path), 0, 0, 88);
        // Rounding up keeps the icons to two rows: 41 icons get 21 columns, where 20 would spill
        // one into a third row. The plate's width of 2000 holds 21 columns, as 20 steps of 93 and
        // one icon of 88 make 1948.
        plate.InGrid((plate.Children.Length + 1) / 2, 93, 98);
    }
}
