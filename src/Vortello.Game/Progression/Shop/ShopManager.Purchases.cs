/*
 * Turns a press on a slot into a purchase or a request for a video, depending on the tab in front.
 * A purchase takes its price from RaceManager.gems and ends in HandOver, which stores the wallet
 * and has the router open the prize's page. A video only notes its prize in vidRewType; OnFrame
 * calls GrantVideoPrize once the video has been watched.
 */
namespace Vortello.Game;

// Buying. The pack's and the egg's page pay as they are shown, so a price and its goods are stored in the same frame.
public sealed partial class ShopManager
{
    /// <summary>In diamonds.</summary>
    public const int PackPrice = 50;

    /// <summary>In coins.</summary>
    public const int EggPrice = 2500;

    /// <summary>
    /// Not derived from EggPrice, so the two must be changed together.
    /// </summary>
    const string EggPriceText = "2.500";
    const int FreeEggSlot = 0, PaidEggSlot = 1;

    /// <summary>The pack for which a video was last asked, or null for the free egg.</summary>
    PackKind? vidRewType;

    /// <summary>
    /// IsBusy checks this, which keeps presses out between the badge's drop and the opening of the
    /// pack.
    /// </summary>
    Sequence? granting;

    void PressSlot(int number)
    {
        if (pageId == ShopTab.Packs)
        {
            // Goes by the marker on the slot, not by FreeOffers, so a press does what the player
            // sees even if the day has turned since stocking.
            if (Slot(number).IsFree)
                AskForVideo(PackIn(number));
            else
                BuyPack(PackIn(number));
        }
        else if (number == FreeEggSlot)
        {
            // While the egg counts down its price button is hidden, IsFree is false and the press
            // does nothing.
            if (Slot(number).IsFree)
                AskForVideo(pack: null);
        }
        else if (number == PaidEggSlot && RaceManager.gems.Coins >= EggPrice)
        {
            RaceManager.gems.Coins -= EggPrice;
            HandOver(nameof(MainUiManager.EggToShop));
        }
        else
            Warn(WarboxManager.ShortOfCoins, sprites[StorePictures.Egg]);
    }

    void BuyPack(PackKind kind)
    {
        if (RaceManager.gems.Diamonds < PackPrice)
        {
            Warn(WarboxManager.ShortOfDiamonds, sprites[(int)kind]);
            return;
        }

        RaceManager.gems.Diamonds -= PackPrice;
        HandOverPack(kind);
    }

    void AskForVideo(PackKind? pack)
    {
        vidRewType = pack;
        ads.Send(nameof(AppVexRewardAd.ShowForShop));
    }

    void GrantVideoPrize()
    {
        if (vidRewType is { } kind)
        {
            granting = Run(GiveFreePack(kind));
            return;
        }

        FreeOffers.MarkEggTaken(World);
        HandOver(nameof(MainUiManager.EggToShop));
    }

    IEnumerable<Wait> GiveFreePack(PackKind kind)
    {
        CountFreePacks(packwarc - 1);
        yield return Wait.Step;
        FreeOffers.MarkPackTaken(World, kind);
        HandOverPack(kind);
    }

    void HandOverPack(PackKind kind)
    {
        // The kind has to be on the page before it opens, because the page's OnEnable reads the
        // tag and grants the pack at once.
        PockManager.PutPackOn(Router[PageNames.Pack], kind);
        HandOver(nameof(MainUiManager.PockToShop));
    }

    void HandOver(string openPage)
    {
        World.Preferences.Set(Saved.Wallet, RaceManager.gems);
        gonePage = true;
        Router.Send(openPage);
    }

    void Warn(string shortfall, Picture goods)
    {
        warbox.Tag = shortfall;
        warbox["all/imge"].SetPicture(goods);
        warbox.Show();
    }
}
