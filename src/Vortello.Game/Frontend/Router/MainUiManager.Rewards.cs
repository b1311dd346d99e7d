namespace Vortello.Game;

// The home screen's two reward slots and its gift video: what they offer, and what a watched video pays.
public sealed partial class MainUiManager
{
    public const string CarPicturesPath = "onmain/cars";
    public const string RacerPicturesPath = "onmain/chracters";
    public const int MostGiftVideos = 5;

    const int SlotDiamonds = 10;
    const int GiftDiamonds = 5;

    /// <summary>The list orders that the advert slot offers, in turn.</summary>
    static readonly int[] CarsOnOffer = [1, 2, 6, 7, 8], RacersOnOffer = [8, 6, 7, 2, 4];

    /// <summary>What the other slot offers, in turn. Null is a golden egg.</summary>
    static readonly PackKind?[] EggsAndPacks = [PackKind.PurpleRacers, null, PackKind.RedRacers, null];

    /// <summary>The place in <see cref="EggsAndPacks"/> of what is on offer.</summary>
    static int pocketid;

    /// <summary>The list order of the car, or of the racer, that the advert slot offers.</summary>
    static int? adcarid, adcharid;

    /// <summary>Whether the advert slot has ever offered diamonds.</summary>
    static bool adgemid;

    /// <summary>Whether a car or a racer was won in this visit of the menu, after which the slot offers diamonds.</summary>
    static bool takencorc;

    /// <summary>The button that last asked for a video.</summary>
    MenuCode? whichVideoAd;

    bool isGranting;

    /// <summary>The advert slot's picture.</summary>
    public required SceneObject acimge { get; init; }

    /// <summary>The egg-or-pack slot's picture.</summary>
    public required SceneObject achimge { get; init; }

    /// <summary>Chooses what the two slots offer.</summary>
    public void SetAdParameters()
    {
        adcarid = takencorc ? null : FirstNotOwned(CarsOnOffer, Saved.CarCards);
        adcharid = takencorc || adcarid is not null ? null : FirstNotOwned(RacersOnOffer, Saved.RacerCards);
        acimge["../gc"].IsShown = adcarid is null && adcharid is null;
        if (adcarid is { } car)
            Offer(World.Resources.Sheet(CarPicturesPath)[car], new(318, 246), height: -40);
        else if (adcharid is { } racer)
            Offer(World.Resources.Sheet(RacerPicturesPath)[RacerCatalogue.IdAt(racer)], new(260, 290), height: -100);
        else
        {
            adgemid = true;
            Offer(StorePicture(StorePictures.ManyDiamonds), new(256, 404), height: -30);
            acimge["../h/0/txt"].Get<Label>().Text = "Free";
        }

        PutEggOrPocket();
        whichVideoAd = null;
    }

    /// <summary>Counts a gift video, and pays for it.</summary>
    public void RewardedWatched()
    {
        var watched = Save.Get(Saved.GiftVideosWatched) + 1;
        Save.Set(Saved.GiftVideosWatched, watched);
        if (watched >= MostGiftVideos)
            GiftVideoButton.SwitchOff(Owner[PageNames.HomeRewards]["right"][(int)MenuCode.GiftVideo]);

        SetGiftAd();
    }

    /// <summary>Opens the prize of a gift video.</summary>
    public void SetGiftAd() => OpenPrize(GiftDiamonds, StorePictures.FewDiamonds, ReturnPage.Home);

    int? FirstNotOwned(int[] orders, SaveKey<int[]> key)
    {
        var cards = Save.Get(key);
        return orders.Where(order => !CardCount.IsOwned(cards[order])).Cast<int?>().FirstOrDefault();
    }

    void Offer(Picture picture, Vector2 size, float height)
    {
        Dress(acimge, picture, size);
        acimge.LocalPosition = new(0, height, 0);
    }

    void PutEggOrPocket()
    {
        pocketid = Save.Get(Saved.EggOrPackOffer);
        World.Journal.Note($"pocketid = {pocketid}");
        if (EggsAndPacks[pocketid] is { } pack)
            Dress(achimge, StorePicture((int)pack), new(220, 346));
        else
            Dress(achimge, StorePicture(StorePictures.Egg), new(256, 404));
    }

    void RedressEggOrPack()
    {
        if (whichVideoAd is not null)
            PutEggOrPocket();
    }

    static void Dress(SceneObject slot, Picture picture, Vector2 size) =>
        (slot.Get<Image>().Picture, slot.Get<Image>().Size) = (picture, size);

    IEnumerable<Wait> AfterAds()
    {
        isGranting = true;
        yield return Wait.Step;
        isGranting = false;
        VideoFinished();
    }

    void VideoFinished()
    {
        if (whichVideoAd == MenuCode.EggOrPackSlot)
            OpenEggOrPocket();
        else if (whichVideoAd == MenuCode.AdvertSlot)
            SaveTheAdGift();
        else if (whichVideoAd == MenuCode.GiftVideo)
            RewardedWatched();
    }

    void OpenEggOrPocket()
    {
        Save.Set(Saved.EggOrPackOffer, (pocketid + 1) % EggsAndPacks.Length);
        if (EggsAndPacks[pocketid] is { } pack)
            PockToMain(pack);
        else
            EggToMain();
    }

    void SaveTheAdGift()
    {
        if ((adcarid ?? adcharid) is { } order)
        {
            takencorc = true;
            Save.SetEntry(adcarid is null ? Saved.RacerCards : Saved.CarCards, order, CardCount.JustCompleted);
            MainGone(Destination.Garage);
        }
        else if (adgemid)
            SetAdGems();
    }

    void SetAdGems() => OpenPrize(SlotDiamonds, StorePictures.ManyDiamonds, ReturnPage.Home);
}
