/*
 * Builds the shop's page once and hands its shelf, tab pictures and warning box to a ShopManager.
 * The "press" clip calls ChangePage as it starts and then goes back to rest, while the leaving
 * clip calls ClosePage as it ends. Add also puts an offer badge on the home page's shop button, so
 * the home page must be there first.
 */
namespace Vortello.Content;

/// <summary>The shop: a stall under an awning, with a tab of card packs and a tab of golden eggs.</summary>
static class ShopPage
{
    const float ShelfY = -104;

    public static void Add(MenuFrame menu)
    {
        var page = menu.AddPage(PageNames.Shop);
        page.AddPageBackground(Tone.Plain);
        var awning = new Image(Pictures.Get("shop/awning")) { Size = new(Screen.Logical.Width, 256), Tiles = true };
        page.AddGroup("awning", 0, 486).With(awning);
        page.AddBackButton().Reports(page, ShopCode.Back.Text());
        page.AddPageTitle("SHOP", Tone.Gold);
        page.AddCurrencyBar();

        var box = page.AddGroup("box");
        // The tabs start out with these pictures, packs as the chosen one, and ShopManager gets
        // the same pair.
        var tabPictures = (Chosen: Pictures.Get("kit/button", Tone.Go), Other: Pictures.Get("kit/button", Tone.Night));
        AddTab(box, ShopTab.Packs, "CARDS", Icons.Cards, tabPictures.Chosen, -235);
        AddTab(box, ShopTab.Eggs, "EGGS", Icons.Egg, tabPictures.Other, 235);
        var shelf = ShopShelf.Add(box, ShelfY);
        AddTip(page);

        var warning = MessageBoxes.AddShortfallWarning(page, "warbox");
        page.Add(new ShopManager { items = shelf, imges = tabPictures, warbox = warning, ads = menu.Ads });
        page.WithState("press", ChangeTab(shelf), then: WidgetStates.Rest).WithState(WidgetStates.Go, Leave());

        // The button is found by its place in the "right" group, so the order of the buttons there
        // must match the values of MenuCode.
        var homeButton = menu.Router[PageNames.HomeRewards]["right"][(int)MenuCode.Shop];
        homeButton[Buttons.Face].WithOfferBadge(80, 75).Add(new FindWarning());
    }

    static void AddTab(SceneObject box, ShopTab tab, string text, Picture icon, Picture picture, float x)
    {
        var button = box.AddImage(tab.Text(), picture, x, 296, 440, 124).Touchable(440, 124);
        button.With(new StoreButton { sendup = box.Parent }).With(new HoverSwell { Face = button });
        button.AddIcon("imge", icon, -130, 12, 104).Tilted(8);
        button.AddText("rxt", text, 40, 10, 50);
        button.WithOfferBadge(200, 42);
    }

    static SceneObject WithOfferBadge(this SceneObject button, float x, float y)
    {
        var badge = button.AddBadge(FindWarning.BadgeName, "", Tone.Red, x, y).Hidden().Pops().Idles(WidgetClips.Pulse(1.14f));
        // From here on the badge's text is found as "cnt" and no longer as "txt".
        badge["txt"].Name = "cnt";
        return button;
    }

    static void AddTip(SceneObject page)
    {
        var tip = page.AddPill("pock", 0, -508, 1420, 84);
        tip.AddIcon("imge", Icons.Cards, -680, 4, 112);
        tip.AddText("txt", $"Collect {CardCount.Owned} cards to unlock a racer or a car!", 0, 0, 38, 1200);
        tip.AddRoundButton(ShopCode.CloseTip.Text(), Icons.Cross, Tone.Red, 680, 0, 92).Reports(page);
    }

    /// <summary>The slots are filled at once, and pop up one after another.</summary>
    static Clip ChangeTab(SceneObject shelf)
    {
        var clip = new Clip(0.5f).Send(0, nameof(ShopManager.ChangePage));
        foreach (var (place, slot) in shelf.Children.Index())
        {
            // Each slot starts 0.03 seconds after the one before. The fourth starts at 0.09, is
            // opaque at 0.19 and full size at 0.39. The clip lasts 0.5, which leaves time for
            // seven slots; more would need a longer clip. The slots are read as the page is built,
            // so one added later would not pop.
            var (path, start) = ($"box/{shelf.Name}/{slot.Name}", 0.03f * place);
            clip.Fade(path, (start, 0), (start + 0.1f, 1)).Scale(path, (start, 0.6f), (start + 0.3f, 1, Ease.Overshoot));
        }

        return clip;
    }

    /// <summary>
    /// The tip lies outside "box", so it does not fall with the shelf and needs a fade of its own.
    /// </summary>
    static Clip Leave() => new Clip(WidgetClips.GoSeconds)
        .Move("box", (0, 0), (WidgetClips.GoSeconds, 0, -900, 0, Ease.In))
        .Fade("pock", (0, 1), (0.1f, 0))
        .EndingWith(nameof(ShopManager.ClosePage));
}
