/*
 * Hangs garage widgets on a tab, with a Wares record to say which collection, prices and currency
 * they show. Buttons only report, to the tab or to a PriceButton that knows the page. What depends
 * on ownership goes through Wares.Follow, which watches an id and the stored cards and calls back
 * with the id and its card count, so widgets are built once and then kept up to date. AddBox uses
 * Vanishes to give a box named states for being seen and unseen.
 */
using static Vortello.Game.GarageNames;

namespace Vortello.Content;

/// <summary>What the racers tab and the cars tab have in common: list buttons, the price, the boxes and the notice.</summary>
static class TabFittings
{
    const float BoxY = -418, BoxWidth = 520, BoxHeight = 290;

    public static (Picture Normal, Picture Chosen) Frames =>
        (Pictures.Get("kit/card", Tone.Plain), Pictures.Get("kit/card", Tone.Gold));

    /// <summary>A button of the list, with a price for as long as it isn't owned.</summary>
    public static SceneObject AddEntry(
        this SceneObject list, SceneObject tab, Wares wares, int order, Vector2 size, float pictureSize)
    {
        // The entry starts in "wait", fully transparent for 0.3 seconds, and only then makes its
        // entrance.
        var button = list.AddPictureButton($"{order}", Frames.Normal, 0, 0, size.X, size.Y).Reports(tab).Pops()
            .WithStates(states => states.Add("wait", new Clip(0.3f).Fade("", (0, 0)), then: WidgetStates.Come).BeginIn("wait"));
        // The id is read once from the order, so an entry stays with its ware and only the card
        // count can change.
        var (face, id) = (button[Buttons.Face], wares.Collection.IdAt(order));
        var picture = face.AddIcon("imge", wares.PictureAt(order), 0, 0, pictureSize);

        var price = wares.PriceText(id);
        // Places are reckoned from the button's size, with its middle at 0: for 200 x 240 the tag
        // lies at y = 28 - 120 = -92 and its icon at x = 32 - 100 = -68.
        var tag = face.AddPill("price", 0, 28 - size.Y / 2, size.X - 4, 58);
        tag.AddIcon("imge", price is null ? Icons.Cards : wares.Money, 32 - size.X / 2, 1, 56);
        tag.AddText("txt", price ?? "Cards", 22, 0, 35, size.X - 84);
        return wares.Follow(button, () => id, (_, count) =>
        {
            // While the tag is up the picture shrinks to 0.92 and stands at 26 instead of 8, to
            // make room for it.
            tag.IsShown = !CardCount.IsOwned(count);
            picture.Scaled(tag.IsShown ? 0.92f : 1).LocalPosition = new(0, tag.IsShown ? 26 : 8, 0);
        });
    }

    /// <summary>The button that buys what is in the showroom, or else a word that it is the player's.</summary>
    public static SceneObject AddPriceButton(this SceneObject parent, SceneObject page, Wares wares, float y)
    {
        var owned = parent.AddAmount("owned", Icons.Tick, "Yours!", 0, y + 4, 290).Pops();
        var button = parent.AddButton("buy", "", Tone.Go, 0, y, 430, 136, wares.Money).Shines().Tagged(GarageCode.Buy.Text())
            .Reports(new PriceButton { sendup = page, offered = wares.LiveId });
        // Follows the live id, not a fixed one, so a change in the showroom redraws the price just
        // as a change in the cards does. A null price greys the button and swaps the currency for
        // a lock.
        wares.Follow(parent, wares.LiveId, (id, count) =>
        {
            (owned.IsShown, button.IsShown) = (CardCount.IsOwned(count), !CardCount.IsOwned(count));
            button[Buttons.Face].SetPicture(Pictures.Get("kit/button", wares.PriceOf(id) is null ? Tone.Grey : Tone.Go));
            button["0/imge"].SetPicture(wares.PriceOf(id) is null ? Icons.Lock : wares.Money);
            button["0/txt"].SetText(wares.PriceText(id) ?? "Cards only");
        });
        return button;
    }

    /// <summary>The card box, and the video box that stands in for it for one entry.</summary>
    public static void AddBoxes(this SceneObject tab, Wares wares)
    {
        var cards = AddBox(tab, CardBox, wares, "Get cards", Tone.Purple, Icons.Cards);
        // Two labels meet at x = 124: the first is right-aligned, and the second, its child, is
        // left-aligned from the same point. The first can grow wider without pushing the total
        // away.
        cards.AddText("cnt", "0 / ", 124, 92, 44, align: TextAlign.Right).Inked()
            .AddText("cnt", $"{CardCount.Owned}", 0, 0, 44, align: TextAlign.Left).Get<Label>().Outline = Colour.Clear;
        var gauge = cards.AddBar("bar", Tone.Gold, 88, 32, 284, 46)["fill"].Get<Image>();
        // The cast avoids a whole-number division, which would give 0 until the set is full, and
        // Min holds the bar at 1 when there are more cards than needed.
        wares.Follow(cards, wares.LiveId, (_, count) => gauge.Fill = Math.Min((float)count / CardCount.Owned, 1));

        AddBox(tab, VideoBox, wares, "FREE", Tone.Pink, Icons.Video)
            .AddParagraph("txt", "Watch a video to unlock!", 84, 66, 300, 110, 32);
    }

    /// <summary>The banner of a celebration, which puts itself away.</summary>
    public static void AddNews(this SceneObject tab, Wares wares, float x, float y)
    {
        var news = tab.AddGroup(News, x, y).Hidden();
        news.AddBurst("twinkles", Bursts.Twinkles(900, 260) with { PerSecond = 24 });
        var banner = news.AddRibbon("banner", wares.News, Tone.Red, 0, 0, 800, 170).With(new BuyLight());
        banner["cap"].Tinted(Palette.Gold);
        // Drops in from 2.6 times its size, settles by 0.4 seconds and is gone by 2.8. The clip
        // ends with OffLight on the BuyLight added above, so that component has to stay on the
        // banner.
        banner.Animate(new Clip(2.8f)
            .Scale("", (0, 2.6f), (0.4f, 1, Ease.Bounce), (2.5f, 1.06f), (2.8f, 0.3f, Ease.In))
            .Fade("", (0, 0), (0.1f, 1), (2.6f, 1), (2.8f, 0))
            .EndingWith(nameof(BuyLight.OffLight)));
    }

    /// <summary>Adds "vis", and "inv", in which the widget can't be seen.</summary>
    public static SceneObject Vanishes(this SceneObject widget, params string[] invisibleIn)
    {
        // A single key holds scale and opacity at 0, and no state is named to follow, so the
        // widget stays unseen until another state is played.
        foreach (var state in invisibleIn)
            widget.WithState(state, Clip.Still.Scale("", (0, 0)).Fade("", (0, 0)));
        return widget.WithState("vis", WidgetClips.Come(Way.Pop), then: WidgetStates.Rest);
    }

    static SceneObject AddBox(SceneObject tab, string name, Wares wares, string action, Tone tone, Picture icon)
    {
        // Both boxes are built on the same spot and start hidden, so whoever shows one has to keep
        // the other out of sight.
        var box = tab.AddCard(name, Tone.Cream, GaragePages.PanelX, BoxY, BoxWidth, BoxHeight).Hidden()
            .Travels(Way.FromRight).Vanishes("inv");
        box.AddCard("back", tone, -156, 8, 164, 220).Tilted(7);
        box.AddIcon("have", wares.PictureAt(wares.Collection.FirstToCollect), -156, 14, 184).Tilted(7);
        box.AddButton("want", action, tone, 88, -60, 304, 112, icon).Reports(tab, GarageCode.WantCards.Text());
        return box;
    }
}
