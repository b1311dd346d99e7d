namespace Vortello.Content;

/// <summary>The first page of the menu.</summary>
static class HomeScreen
{
    /// <summary>Returns the pictures of the two reward slots.</summary>
    public static (SceneObject Advert, SceneObject EggOrPack) Add(MenuFrame menu)
    {
        var items = menu.AddPage(PageNames.HomeItems).With(new MainItemManager());
        items.AddPageBackground(Tone.Cyan);
        foreach (var (i, text) in ((string[])["Cups", "Missions", "Garage", "Online"]).Index())
            items.AddButton($"{i}", text, Tone.Go, 600, 260 - 180 * i).Reports(menu.Router).Travels(Way.FromRight);

        var bar = menu.AddPage(PageNames.HomeBar).Travels(Way.FromAbove);
        bar.AddCurrencyBar("up");
        bar.AddRoundButton("gear", Icons.Gear, Tone.Plain, -920, 480).Calls(() => menu.Router.Send(nameof(MainUiManager.OpenOptions)));

        var rewards = menu.AddPage(PageNames.HomeRewards).Travels(Way.Fade);
        var right = rewards.AddGroup("right", 0, -460);
        right.AddButton("4", "Gifts", Tone.Gold, -440, 0).Reports(menu.Router);
        right.AddButton("6", "Video", Tone.Gold, 0, 0).Reports(menu.Router);
        right.AddButton("7", "Shop", Tone.Gold, 440, 0).Reports(menu.Router);
        return (AddSlot(rewards, MenuCode.AdvertSlot, -700), AddSlot(rewards, MenuCode.EggOrPackSlot, -300));
    }

    static SceneObject AddSlot(SceneObject rewards, MenuCode code, float x)
    {
        var face = rewards.AddCardButton(code.Text(), Tone.Purple, x, 0, 340, 440).Reports(rewards[".."])[Buttons.Face];
        face.AddGroup("gc");
        face.AddGroup("h").AddGroup("0").AddText("txt", "Free", 0, 170, 44);
        return face.AddIcon("imge", null, 0, 0, 256);
    }
}
