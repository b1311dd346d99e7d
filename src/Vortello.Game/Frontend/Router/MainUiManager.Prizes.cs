using static Vortello.Game.PageNames;

namespace Vortello.Game;


// Opening the three prize pages, and returning to where each was opened from. Each pays as it is shown, so open it
// in the very frame that takes its price or marks it as claimed: the save then holds both or neither.
public sealed partial class MainUiManager
{
    const float CalendarReturnSeconds = 0.5f;
    const int DiamondTextSize = 110;
    const int CoinTextSize = 92;

    ReturnPage returnPage;

    public void EggToShop()
    {
        Owner[Shop].Hide();
        OpenEgg(ReturnPage.Shop);
    }

    /// <summary>Opens the pack whose kind the shop has put on the pack page.</summary>
    public void PockToShop()
    {
        Owner[Shop].Hide();
        OpenPack(ReturnPage.Shop);
    }

    public void SetDailyGift(DailyGift gift)
    {
        returnPage = ReturnPage.Calendar;
        HideHome();
        if (!Enum.IsDefined(gift.Kind))
            return;

        Owner[Calendar].Hide();
        switch (gift.Kind)
        {
            case GiftKind.Coins or GiftKind.Diamonds:
                ObjsToDaily(gift);
                break;
            case GiftKind.GoldenEgg:
                OpenEgg(ReturnPage.Calendar);
                break;
            default:
                OpenPack((PackKind)gift.Kind, ReturnPage.Calendar);
                break;
        }
    }

    /// <summary>The egg page has closed.</summary>
    public void ShopToEgg() => Return(Egg, nameof(EffectManager.BrokenEgg));

    public void ClosePock() => Return(Pack, nameof(EffectManager.ClosePock));

    public void ClosePrizePage() => Return(Prize, nameof(EffectManager.CloseObjs));

    /// <summary>Opens an egg that returns to the home screen.</summary>
    void EggToMain() => OpenEgg(ReturnPage.Home);

    /// <summary>Opens a pack that returns to the home screen.</summary>
    void PockToMain(PackKind kind) => OpenPack(kind, ReturnPage.Home);

    /// <summary>Opens the calendar's coins or diamonds.</summary>
    void ObjsToDaily(DailyGift gift) =>
        OpenPrize(gift.Count, gift.Kind == GiftKind.Diamonds ? StorePictures.FewDiamonds : null, ReturnPage.Calendar);

    void OpenEgg(ReturnPage from)
    {
        MakeRoomForPrize(from);
        Open(Egg, PageNumber.Egg);
        ui3d.Send(nameof(EffectManager.ShowFake));
    }

    void OpenPack(PackKind kind, ReturnPage from)
    {
        PockManager.PutPackOn(Owner[Pack], kind);
        OpenPack(from);
    }

    void OpenPack(ReturnPage from)
    {
        MakeRoomForPrize(from);
        Owner[Pack].Show();
        ui3d.Send(nameof(EffectManager.PockPage));
    }

    /// <param name="diamonds">The number of the diamonds' picture, or null for a prize of coins.</param>
    void OpenPrize(int amount, int? diamonds, ReturnPage from)
    {
        MakeRoomForPrize(from);
        var page = Owner[Prize];
        var currency = diamonds is null ? Currency.Coins : Currency.Diamonds;
        page["imge"].IsShown = diamonds is null;
        page.Get<Image>().Enabled = diamonds is not null;
        if (diamonds is { } picture)
            page.Get<Image>().Picture = StorePicture(picture);

        var count = page[PrizeManager.CountName].Get<Label>();
        (count.Text, count.Owner.Tag) = ($"x{amount}", currency.Text());
        count.Size = diamonds is null ? CoinTextSize : DiamondTextSize;
        ui3d.Send(nameof(EffectManager.ObjsPage), currency);
        page.Show();
    }

    void MakeRoomForPrize(ReturnPage from)
    {
        returnPage = from;
        HideHome();
        // The last prize's symbol lingers behind the calendar for a moment.
        ui3d.Send(nameof(EffectManager.CloseObjs));
        ui3d.Send(nameof(EffectManager.ClosePock));
    }

    void Return(string from, string closeOverlay)
    {
        Owner[from].Hide();
        if (returnPage == ReturnPage.Calendar)
        {
            Owner[Calendar].Show();
            After(CalendarReturnSeconds, () => OpenUnshown(closeOverlay));
            return;
        }

        ui3d.Send(closeOverlay);
        if (returnPage == ReturnPage.Shop)
            Owner[Shop].Show();
        else if (from == Prize)
            ReturnGiftAd();
        else
        {
            GetRaceState();
            RedressEggOrPack();
        }
    }

    /// <summary>Puts the home screen back behind the calendar, unless the player has gone on meanwhile.</summary>
    void OpenUnshown(string closeOverlay)
    {
        if (IsShown(Calendar))
        {
            ShowHome();
            RedressEggOrPack();
        }

        if (!IsShown(Egg) && !IsShown(Pack) && !IsShown(Prize))
            ui3d.Send(closeOverlay);
    }

    void ReturnGiftAd()
    {
        ShowHome();
        if (whichVideoAd is not null)
            SetAdParameters();
    }

    Picture StorePicture(int number) => World.Resources.Sheet(StorePictures.Path)[number];
}
