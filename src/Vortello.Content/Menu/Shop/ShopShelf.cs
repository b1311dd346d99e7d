namespace Vortello.Content;

/// <summary>The shop's four slots. The first two are dressed for both a pack and an egg, and a clip shows one of them.</summary>
static class ShopShelf
{
    const float SlotStep = 484;
    const float CardWidth = 456, CardHeight = 660;

    /// <summary>A slot's origin lies this far below the middle of its card, just over the count of its goods.</summary>
    const float Lift = 90;

    const float GoodsY = 132, PriceY = -150;

    /// <summary>Each pack's caption, its card's tone, and the card types that peep out from behind it.</summary>
    static readonly (PackKind Kind, string Caption, Tone Tone, int Left, int Right)[] Packs =
    [
        (PackKind.RedRacers, "RACERS", Tone.Gold, 0, 1),
        (PackKind.PurpleRacers, "SUPER RACERS", Tone.Pink, 6, 8),
        (PackKind.RedCars, "CARS", Tone.Cyan, 1, 2),
        (PackKind.PurpleCars, "SUPER CARS", Tone.Orange, 8, 9),
    ];

    static readonly (string Caption, Tone Tone, string Promise)[] Eggs =
        [("GIFT EGG", Tone.Pink, "A present for you!"), ("GOLDEN EGG", Tone.Purple, "Diamonds inside!")];

    public static SceneObject Add(SceneObject box, float y)
    {
        var shelf = box.AddGroup("items", 0, y - Lift);
        for (var number = 0; number < Packs.Length; number++)
            AddSlot(shelf, number, shop: box.Parent!);

        shelf.InRow(SlotStep);
        return shelf.WithState(ShopTab.Packs.Text(), Layout(ShopTab.Packs)).WithState(ShopTab.Eggs.Text(), Layout(ShopTab.Eggs));
    }

    static void AddSlot(SceneObject shelf, int number, SceneObject shop)
    {
        var slot = shelf.AddGroup($"{number}");
        var (kind, caption, tone, left, right) = Packs[number];
        var pack = AddCard(slot, "pack", caption, tone);
        AddPeeper(pack, kind, left, side: -1);
        AddPeeper(pack, kind, right, side: 1);
        pack.AddText("count", $"{CardPack.Size} cards", 0, -138, 36);
        if (number < Eggs.Length)
            AddEggCard(slot, number);

        var bob = WidgetClips.Bob(7, seconds: 2.2f + 0.3f * number);
        slot.AddIcon("imge", null, 0, GoodsY, 296).Touchable(CardWidth - 40, 480).Idles(bob).Pressable()
            .WithState("def", bob).WithState("watch", WidgetClips.Wobble(seconds: 1.5f)).SendsTag(shop, slot.Name);
        if (number < Eggs.Length)
            slot.AddImage("nest", Pictures.Get("shop/nest"), 0, 0, 350, 158);

        slot.AddBurst("twinkles", Bursts.Twinkles(300, 320) with { PerSecond = 2 }, 0, GoodsY);
        var count = slot.AddIcon("value", null, 16, -44, 60);
        count.AddText("txt", "1", -50, -2, 42);
        slot.AddPill("groove", 0, PriceY + 6, 350, 104).AddIcon("clock", Icons.Clock, -134, 2, 104);
        slot.AddText("time", "", 40, PriceY + 6, 44, 220).Tinted(Palette.Gold);
        AddPriceButton(slot, shop);
    }

    static SceneObject AddCard(SceneObject slot, string name, string caption, Tone tone, float extraWidth = 0)
    {
        var (width, x) = (CardWidth + extraWidth, extraWidth / 2);
        var card = slot.AddCard(name, tone, x, Lift, width, CardHeight);
        card.AddMask("window", 0, 10, width - 36, CardHeight - 60).AddSunburst("rays", x, 30, 720).Tinted(Colour.White);
        card.AddPill("plate", 0, 256, width - 60, 84).AddText("txt", caption, 0, 0, 42, width - 110);
        return card;
    }

    /// <summary>A small card that leans out from behind the pack.</summary>
    static void AddPeeper(SceneObject card, PackKind kind, int cardType, int side)
    {
        var peeper = card.AddGroup($"peeper{side}", side * 130, 40).Tilted(side * -12);
        peeper.AddSmallCard(kind, RewardResources.CardPicture(kind, cardType), width: 136);
    }

    // An engine button acts as the finger lifts. One that waited for its clip might find the other tab in front.
    static void AddPriceButton(SceneObject slot, SceneObject shop)
    {
        var button = slot.AddPictureButton(slot.Name, Pictures.Get("kit/button"), 0, PriceY, 390, 132).SendsName(shop);
        var face = button[Buttons.Face];
        face.AddIcon("ico", null, -92, 10, 88).AddText("txt", "", 132, 0, 50, 190);
        var free = face.AddGroup("free", 0, 10).Idles(WidgetClips.Pulse(1.08f));
        free.AddIcon("tv", Icons.Video, -102, 2, 96).Tilted(8);
        free.AddText("txt", "FREE", 48, 0, 50);
    }

    /// <summary>A card two slots wide: the egg stands on its left half, and bursts open on its right.</summary>
    static void AddEggCard(SceneObject slot, int number)
    {
        const float Half = SlotStep / 2;
        var (caption, tone, promise) = Eggs[number];
        var card = AddCard(slot, "egg", caption, tone, extraWidth: SlotStep);
        card.AddImage("hollow", Pictures.Get("shop/nest-hollow"), -Half, -Lift, 350, 158);
        card.AddIcon("then", Icons.Right, -10, 30, 120).Tinted(Palette.Gold);
        card.AddIcon("gems", Icons.Diamonds, Half - 10, 70, 260).Idles(WidgetClips.Bob(12, 2.4f + 0.4f * number));
        card.AddIcon("shell", EggPage.Halves.Bottom, Half - 10, -18, 340);
        card.AddBurst("twinkles", Bursts.Twinkles(300, 260), Half, 70);
        card.AddText("promise", promise, Half - 24, PriceY - Lift + 10, 40, 400);
    }

    static Clip Layout(ShopTab tab)
    {
        var clip = new Clip(0);
        void ShowIf(bool shown, string path) => clip.Show(path, from: shown ? 0 : float.PositiveInfinity);

        for (var number = 0; number < Packs.Length; number++)
        {
            if (number >= Eggs.Length)
            {
                ShowIf(tab == ShopTab.Packs, $"{number}");
                continue;
            }

            ShowIf(tab == ShopTab.Packs, $"{number}/pack");
            ShowIf(tab == ShopTab.Eggs, $"{number}/egg");
            ShowIf(tab == ShopTab.Eggs, $"{number}/nest");
            clip.Move($"{number}", (0, tab == ShopTab.Eggs ? number * SlotStep : 0, 0, 0));
        }

        return clip;
    }
}
