/*
 * Prepares what SetGifts needs to place a track's pickups: marks for the layout's points, and
 * templates for rows of gifts, coins and fruit and for balloons. Each row template carries its own
 * creator component, with templates for the items it makes. The meshes are static and serve all
 * tracks, while the fruit's material is made anew for each. An item's look is a child of its own,
 * so that it can twirl and be scaled apart from the trigger.
 */
namespace Vortello.Content;

/// <summary>The marks and templates from which a track's pickups are placed.</summary>
public static class PickupProps
{
    /// <summary>
    /// Also the limit for a balloon's tether. The balloon itself is drawn up to 16000, so between
    /// the two it is seen without its string.
    /// </summary>
    const float SmallThingsDrawnWithin = 9000;
    const float BigThingsDrawnWithin = 16000;
    const float StringLength = 56;

    static readonly Material Shiny = new() { Gloss = 0.9f, HasOutline = true };

    /// <summary>Coins are as bright in the shade as in the sun, since they lie on roads of much their own colour.</summary>
    static readonly Material Gleaming = new() { Shading = Shading.Unlit, HasOutline = true };

    static readonly PickupMesh Coin = new(PickupModels.Coin, SmallThingsDrawnWithin);
    static readonly PickupMesh Gift = new(pen => PickupModels.Gift(pen, Colour.Hex(0xf0368c)), BigThingsDrawnWithin);
    static readonly PickupMesh Balloon = new(PickupModels.Balloon, BigThingsDrawnWithin);
    static readonly PickupMesh Tether = new(pen => PickupModels.Tether(pen, StringLength), SmallThingsDrawnWithin);

    /// <summary>
    /// The order is that of Enum.GetValues, ascending by value. A mesh's place here becomes its
    /// template's name in BuildFruitRow.
    /// </summary>
    static readonly PickupMesh[] Fruit =
    [
        .. Enum.GetValues<FruitKind>().Select(kind => new PickupMesh(pen => FruitModels.Draw(pen, kind), SmallThingsDrawnWithin)),
    ];

    /// <summary>
    /// Both clips scale the look and not the box, so the trigger keeps its size. On opening, the
    /// gift is squashed to 1.25 wide and 0.7 high at 0.12 seconds, then springs back.
    /// </summary>
    static readonly AnimationStates GiftStates = new AnimationStates()
        .Add("arrive", new Clip(0.35f).Scale(CreateGift.Look, (0, 0.1f), (0.35f, 1, Ease.Overshoot)))
        .Add(
            CreateGift.OpenState,
            new Clip(0.7f).Scale(CreateGift.Look, (0, 1), (0.12f, 1.25f, 0.7f, 1.25f), (0.7f, 1, Ease.Spring)));

    /// <summary>Now and then the boxes of a row all give a jump, as if something inside wanted out.</summary>
    static readonly Clip GiftRowFidget = new Clip(2.2f, loops: true).Send(2, nameof(CreateGift.OpenItems));

    /// <summary>
    /// The confetti shows at 0.05 seconds and the skin goes at 0.06, so the two overlap and there
    /// is no empty moment between them.
    /// </summary>
    static readonly AnimationStates BalloonStates = new AnimationStates()
        .Add("float", Clip.Still)
        .Add(SideSensor.BalloonBurst,
            new Clip(0.1f).Scale("skin", (0, 1), (0.06f, 1.5f)).Show("skin", until: 0.06f).Show("burst", from: 0.05f));

    /// <summary>Adds the placer to a track object, with all that it needs.</summary>
    /// <returns>The material of the fruit. It is this scene's own, since a small screen changes it.</returns>
    public static Material AddTo(SceneObject track, TrackLayout layout)
    {
        var fruitSkin = new Material { Gloss = 0.6f, HasOutline = true };
        var group = track.Add("pickups");
        // One emitter serves all the gift rows of this track.
        var confetti = group.Add("confetti").Add(new ParticleEmitter(PropEffects.Confetti));
        // This template is not handed to SetGifts below, so it has to be found by its name,
        // "ball".
        group.AddTemplate("ball", BuildBalloon);
        track.Add(new SetGifts
        {
            gift = group.AddTemplate("gifts", row => BuildGiftRow(row, confetti)),
            coin = group.AddTemplate("coins", row => row.Add(new CreateCoin { gef = row.AddTemplate("item", BuildCoin) })),
            fruit = group.AddTemplate("fruit", row => BuildFruitRow(row, fruitSkin)),
            points = TrackObjects.AddMarks(track, "points", layout.Points),
            boints = TrackObjects.AddMarks(track, "boints", layout.Boints),
        });
        return fruitSkin;
    }

    /// <summary>Adds the plainer materials that small screens get.</summary>
    public static void AddTo(Resources resources)
    {
        resources.Add(SetGifts.PlainGiftMaterial, () => new Material { Shading = Shading.Diffuse, HasOutline = true });
        resources.Add(SetGifts.PlainSeaMaterial, () => new Material { Shading = Shading.Diffuse });
    }

    static void BuildGiftRow(SceneObject row, ParticleEmitter confetti)
    {
        // The clip sends OpenItems 2 seconds into each loop of 2.2, so at 2, 4.2, 6.4 and so on.
        // The CreateGift added next is what answers it.
        row.Animate(GiftRowFidget);
        row.Add(new CreateGift
        {
            gef = row.AddTemplate("item", box =>
            {
                MakeTrigger(box, PickupTags.Gift, 150);
                box.Add(new StatePlayer(GiftStates));
                var look = box.Add(CreateGift.Look, new(0, 14, 0));
                Gift.ShowOn(look, Shiny);
                look.Add(new PickupTwirl(90, bob: 12, confetti));
                look.Add(new VisibleOther());
            }),
        });
    }

    static void BuildCoin(SceneObject coin)
    {
        // The trigger sits on the coin itself and the twirl on its look, so the box does not turn
        // with the picture.
        MakeTrigger(coin, PickupTags.Coin, 64);
        var look = coin.Add("look", new(0, 14, 0));
        Coin.ShowOn(look, Gleaming);
        look.Add(new PickupTwirl(160, bob: 7));
    }

    static void BuildFruitRow(SceneObject row, Material skin)
    {
        var kinds = row.Add("kinds");
        foreach (var (number, mesh) in Fruit.Index())
        {
            kinds.AddTemplate($"{number}", fruit =>
            {
                MakeTrigger(fruit, PickupTags.Fruit, 90);
                var look = fruit.Add("look");
                mesh.ShowOn(look, skin);
                look.Add(new PickupTwirl(110, bob: 8));
            });
        }

        // Gets the parent of all the fruit templates, where CreateGift and CreateCoin get a single
        // template.
        row.Add(new CreateFruit { gef = kinds });
    }

    static void BuildBalloon(SceneObject balloon)
    {
        Tether.ShowOn(balloon, KartMaterials.Toy);
        // Raised by half its size of 200, to reach up round the balloon as well as its string. The
        // tag goes on this child and not on the balloon's root.
        MakeTrigger(balloon.Add("trigger", new(0, 100, 0)), PickupTags.Balloon, 200);
        // The knot is at 56 - 10 = 46, so the top of the string ends inside the balloon and no gap
        // shows as it bobs.
        var skin = balloon.Add("skin", new(0, StringLength - 10, 0));
        Balloon.ShowOn(skin, Shiny);
        skin.Add(new PickupTwirl(50, bob: 6));
        // Hidden until the burst clip shows it. The clip finds it, and the skin, by these names.
        balloon.Emit("burst", PropEffects.Confetti, new(0, 160, 0)).Hide();
        balloon.Add(new StatePlayer(BalloonStates));
        balloon.Add(new CreateBallon());
    }

    static void MakeTrigger(SceneObject item, string tag, float size)
    {
        item.Tag = tag;
        // Not solid, so a kart is not stopped by it. Shape and tag go on the same object, so
        // whatever touches the shape can read what kind of pickup it is.
        item.Add(new BoxShape(new(size)) { IsSolid = false });
    }
}
