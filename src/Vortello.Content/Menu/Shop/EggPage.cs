/*
 * Builds the page on which a golden egg is tapped open and pays out diamonds. Add puts the egg
 * between the hollow and the front of its nest, then adds the tap area, the purse and the hidden
 * prize; the purse needs the body, and the prize needs both. The body's states carry the sequence:
 * it arrives, rocks in "move", and in "open" shakes and cracks until the pieces replace the shell.
 * The prize's own clip later tells the purse to send out its flyers.
 */
namespace Vortello.Content;

/// <summary>The opening of a golden egg: it rocks in its nest, cracks, bursts, and its diamonds fly to the wallet.</summary>
static class EggPage
{
    const float EggHeight = 620;
    const float NestY = -235;

    /// <summary>The charge is as long as its sound.</summary>
    const float ChargeAt = 0.3f, BurstAt = ChargeAt + 1.4f;

    const string Break = "10 118 26 124 40 106 56 124 72 104 86 120 100 104 114 122 128 104 144 124 158 106 174 124 190 116";

    /// <summary>
    /// Seconds into the opening clip. The index also picks the picture and the child's name, so a
    /// new time needs a crack picture to match. Times must rise and stay below BurstAt, 1.7,
    /// because each crack gives way to the next.
    /// </summary>
    static readonly float[] CrackTimes = [0.22f, 0.8f, 1.3f];
    public static readonly (Picture Top, Picture Bottom) Halves = PicturePieces.Break(Pictures.Icon("egg"), Break);

    public static void Add(MenuFrame menu)
    {
        var page = menu.AddPage(PageNames.Egg).With(new EggController());
        page.AddBackButton(EggController.BackCode).Reports(page);
        page.AddRibbon("title", "GOLDEN EGG", Tone.Red, 0, PageFittings.TopRow - 10, 800).Travels(Way.FromAbove);

        var egg = page.AddGroup("egg");
        egg.AddImage("hollow", Pictures.Get("shop/nest-hollow"), 0, NestY, 680, 306).Travels(Way.FromBelow);
        var body = AddBody(menu, egg);
        egg.AddImage("nest", Pictures.Get("shop/nest"), 0, NestY, 680, 306).Travels(Way.FromBelow);
        AddOpenButton(egg, page);
        var purse = AddPurse(egg, body.Get<SetEggBody>());
        AddPrize(egg, body, purse);
        page.WithState(WidgetStates.Go, WidgetClips.Go(Way.Fade)
            .Send(0, nameof(EggController.CheckBtn)).EndingWith(nameof(EggController.BackMain)));
    }

    /// <summary>The body's origin is the foot of the egg, on which it rocks.</summary>
    static SceneObject AddBody(MenuFrame menu, SceneObject egg)
    {
        var body = egg.AddGroup("body", 0, NestY - 40);
        // The centre is 310 - 30 = 280 above the body's origin, so the shell reaches 30 below the
        // point on which it rocks.
        var shell = body.AddIcon("0", Icons.Egg, 0, EggHeight / 2 - 30, EggHeight);
        for (var crack = 0; crack < CrackTimes.Length; crack++)
            shell.AddIcon($"crack{crack}", Pictures.Get($"shop/crack-{crack}"), 0, 0, EggHeight).Hide();

        shell.AddBurst("twinkles", Bursts.Twinkles(480, 560) with { Size = 30 });
        // Stands at the shell's height, with halves of the same size, so that the egg does not
        // jump when they replace it.
        AddPieces(body.AddGroup("pieces", 0, shell.LocalPosition.Y).Hidden());
        // The lights hang in PrizeOverlay's glow, not under the egg, so the overlay must be in the
        // menu's root before this runs.
        body.Add(new SetEggBody
        {
            charge = PrizeOverlay.AddLight(menu, "charge", 1300),
            expo = PrizeOverlay.AddLight(menu, "expo", 2600),
            sfx = body.Add(new AudioSource()),
            clips = (Sounds.EggCharge, Sounds.EggBurst, Sounds.EggShine),
        });
        return body.WithState("move", Rock()).WithState("open", CrackOpen())
            .WithState(WidgetStates.Go, WidgetClips.Go(Way.Pop)).WithState("cgo", WidgetClips.Go(Way.Pop).Hide("0"))
            .ComesBy(WidgetClips.Come(Way.FromAbove), then: "move");
    }

    static void AddPieces(SceneObject pieces)
    {
        pieces.AddIcon("bottom", Halves.Bottom, 0, 0, EggHeight);
        pieces.AddIcon("top", Halves.Top, 0, 0, EggHeight);
        pieces.AddBurst("shards", Bursts.Coins with { Picture = Pictures.Get("shop/shard"), Scatter = 2200, Spin = 500 });
        pieces.AddBurst("stars", Bursts.Stars with { Burst = 40, Scatter = 3000, Size = 100 });
        pieces.AddIcon("flash", ParticlePictures.Glow, 0, 0, 1500);
        pieces.AddIcon("ring", ParticlePictures.Ring, 0, 0, 600);
        pieces.Animate(new Clip(0.7f)
            .Move("top", (0, 0), (0.3f, 420, 200, 0, Ease.Out), (0.7f, 800, -140, 0, Ease.In))
            .Turn("top", (0, 0), (0.7f, 0, 0, -150, Ease.Out))
            .Fade("top", (0.45f, 1), (0.7f, 0))
            .Fade("flash", (0.05f, 1), (0.45f, 0))
            .Scale("ring", (0, 0.5f), (0.5f, 4, Ease.Out)).Fade("ring", (0, 1), (0.5f, 0)));
    }

    static void AddOpenButton(SceneObject egg, SceneObject page)
    {
        var hint = egg.AddPictureButton(EggController.OpenCode, null, 0, -80, 760, 920).SendsName(page)[Buttons.Face];
        hint.AddIcon("hand", Icons.Hand, 210, -20, 210).Tilted(30).Pops(0.4f).Idles(WidgetClips.Bob(22, seconds: 0.8f));
        hint.AddText("txt", "Tap the egg!", 0, -410, 64).Pops(0.4f).Idles(WidgetClips.Pulse());
    }

    /// <summary>The purse's icon is the gift item on which the diamonds land. It adds nothing to what the egg has paid.</summary>
    static PrizePurse AddPurse(SceneObject egg, SetEggBody body)
    {
        // The amount is read from takens on every call, so the purse uses what SetEggBody holds at
        // that moment. Each flyer gets an EggGiftAnim because its flight ends by calling iDestroy.
        var purse = PrizePurse.Add(egg, () => (Currency.Diamonds, body.takens), (flyer, flight) =>
        {
            flyer.Add(new EggGiftAnim());
            flight.EndingWith(nameof(EggGiftAnim.iDestroy));
        });
        var icon = purse.Owner["imge"].Hidden();
        // The purse and the "ui" group share the egg as parent, so this sum puts the item just
        // where the hidden icon is.
        var place = purse.Owner.LocalPosition + icon.LocalPosition;
        var item = egg.AddGroup("ui").AddGroup(PrizePurse.FlyerName, place.X, place.Y).Tagged(RewardKind.Diamonds.Text());
        var face = item.AddGroup("0");
        face.AddIcon("imge", null, 0, 0, 130).Hide();
        face.AddText("cnt", "", 0, -80, 32).Hide();
        face.AddIcon("one", Icons.Diamond, 0, 0, 130);
        face.AddGroup("card").AddIcon("gift", null, 0, 0, 150);
        item.With(new EggGiftItem()).WithState("ogo", WidgetClips.Go(Way.Pop))
            .WithState("get", WidgetClips.Bump(1.4f).Hide("0/one").Send(0, nameof(EggGiftItem.PlayStar)));
        return purse;
    }

    static void AddPrize(SceneObject egg, SceneObject body, PrizePurse purse)
    {
        var prize = egg.AddIcon("prize", Icons.Diamonds, 0, 180, 400).Hidden();
        prize.AddBurst("twinkles", Bursts.Twinkles(420, 420) with { Size = 36 });
        prize.AddText("count", "", -390, -20, 110).Tinted(Palette.Cyan).Tilted(8).Scaled(1.3f).Idles(WidgetClips.Stamp(0.3f));
        prize.AddButton(SetEggBody.CloseCode, "COLLECT", Tone.Go, 0, -655, 560, 160, Icons.Tick).Shines().Reports(body)
            .Pops(0.7f);
        // Fill expects a point on the purse's parent, which is the prize's parent too, so the
        // prize's own position (0, 180) serves. It goes out at 0.6, after the prize has settled at
        // 0.4.
        prize.Animate(new Clip(0.6f)
            .Move("", (0, 0, -260, 0), (0.4f, 0, Ease.Overshoot)).Scale("", (0, 0.2f), (0.4f, 1, Ease.Overshoot))
            .SendTo($"../{purse.Owner.Name}", 0.6f, nameof(PrizePurse.Fill), prize.LocalPosition));
    }

    static Clip Rock() => new Clip(1.8f, loops: true)
        .Turn("", (0, 0), (0.15f, 0, 0, 8), (1.2f, 0, Ease.Spring))
        .Scale("", (1.2f, 1), (1.45f, 1.05f, 0.95f, 1), (1.8f, 1));

    static Clip CrackOpen()
    {
        // The shake widens from 3 degrees to nearly 11.5 and quickens until 1.7, where it drops to
        // 0 so that the egg is upright for the burst. At that same moment the shell vanishes, the
        // pieces show and the closing calls go out.
        var clip = new Clip(BurstAt)
            .Send(0, nameof(SetEggBody.CheckBtn)).Send(0, nameof(SetEggBody.SetUis)).Send(ChargeAt, nameof(SetEggBody.SetCharge))
            .EndingWith(nameof(SetEggBody.CloseCharge)).EndingWith(nameof(SetEggBody.SetExpo))
            .EndingWith(nameof(SetEggBody.OpenedEgg))
            .Turn("", time => new(0, 0, time < BurstAt ? (3 + 5 * time) * MathF.Sin(time * (16 + 14 * time)) : 0))
            .Scale("", (0, 1), (0.1f, 1.1f, 0.9f, 1), (0.3f, 1), (1.45f, 1.12f), (1.65f, 1.25f, 0.85f, 1), (BurstAt, 1))
            .Fade("0", (0, 1), (BurstAt, 0, Ease.Jump))
            .Show("pieces", from: BurstAt);
        // Crack 0 shows from 0.22 to 0.8, crack 1 until 1.3 and crack 2 until BurstAt, which
        // Append supplies as the end of the last.
        foreach (var (crack, time) in CrackTimes.Index())
            clip.Show($"0/crack{crack}", from: time, until: CrackTimes.Append(BurstAt).ElementAt(crack + 1));

        return clip;
    }
}
