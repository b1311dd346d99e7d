/*
 * Adds a page with a row of small buttons at the lower right and two tall reward slots at the
 * left. Taps are reported to the parent of the page, so nothing is decided here. The slots'
 * pictures start empty, and Add returns them so that they can be filled from outside.
 */
namespace Vortello.Content;

/// <summary>The home screen's two reward slots, and the small buttons for the shop, the calendar and the gift video.</summary>
static class HomeRewards
{
    /// <summary>The router lays the slots' pictures out for a card of 380 x 520, which is then shrunk.</summary>
    const float SlotScale = 0.72f;

    public static (SceneObject Advert, SceneObject EggOrPack) Add(MenuFrame menu)
    {
        var rewards = menu.AddPage(PageNames.HomeRewards).Travels(Way.Fade);
        var right = rewards.AddGroup("right", 680, -452).Travels(Way.FromBelow);
        AddSmallButton(right, MenuCode.GiftVideo, "+5", Icons.Video, Tone.Cyan).AddIcon("gem", Icons.Diamond, 58, -46, 58);
        AddSmallButton(right, MenuCode.Calendar, "DAILY", Pictures.Get("home/calendar"), Tone.Pink);
        AddSmallButton(right, MenuCode.Shop, "SHOP", Pictures.Get("home/shop"), Tone.Gold);
        // The buttons are made at 0, 0 and spread here: steps of 210 leave 12 between cards 198
        // wide.
        right.InRow(210);

        var left = rewards.AddGroup("left", -858, -20).Travels(Way.FromLeft);
        var advert = AddSlot(left, MenuCode.AdvertSlot, Tone.Cyan, 205, pictureHeight: 85);
        // The picture's parent is the offer group, so the sticker is placed beside the picture in
        // that group.
        advert[".."].AddSticker("gc", "x10", Tone.Pink, 115, -140, 160);
        var eggOrPack = AddSlot(left, MenuCode.EggOrPackSlot, Tone.Pink, -205, pictureHeight: 35);
        rewards.Add(new SetAdAreas());
        return (advert, eggOrPack);
    }

    static SceneObject AddSmallButton(SceneObject row, MenuCode code, string text, Picture icon, Tone tone)
    {
        // Two levels up from the row is the parent of the page. Another group in between would
        // make the path end at the page instead.
        var face = row.AddCardButton(code.Text(), tone, 0, 0, 198, 190).Reports(row["../.."])[Buttons.Face];
        face.AddIcon("imge", icon, 0, 29, 98);
        face.AddText("txt", text, 0, -44, 32, 160);
        return face;
    }

    /// <summary>Returns its picture.</summary>
    static SceneObject AddSlot(SceneObject column, MenuCode code, Tone tone, float y, float pictureHeight)
    {
        // At 0.72 a slot measures about 274 x 374, so centres 410 apart leave some 36 between the
        // two.
        var button = column.AddCardButton(code.Text(), tone, 0, y, 380, 520).Scaled(SlotScale).Reports(column["../.."]);
        var face = button[Buttons.Face];
        face.AddMask("window", 0, 10, 350, 470).AddSunburst("rays", 0, 30, 640).Tinted(Colour.White, 0.9f);
        var offer = face.AddGroup("offer", 0, pictureHeight);
        var picture = offer.AddIcon("imge", null, 0, 0, 256);
        face.AddBurst("twinkles", Bursts.Twinkles(300, 320) with { PerSecond = 2 }, 0, 50);

        // Taking pictureHeight off again keeps the label at -222 on the face, however high the
        // offer stands: 85 - 307 and 35 - 257 both give it.
        var label = offer.AddGroup("h", 0, -222 - pictureHeight).AddShape("0", "button", Tone.Go, 0, 0, 330, 124);
        label.AddIcon("tv", Icons.Video, -100, 10, 96);
        label.AddText("txt", "Free", 48, 10, 52, 180);
        return picture;
    }
}
