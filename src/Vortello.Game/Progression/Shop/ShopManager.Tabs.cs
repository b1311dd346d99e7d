/*
 * Switches between the tabs and fills the slots to match. ButtonActivite filters touches, PressTab
 * moves pageId and redresses the buttons, and ChangePage stocks the slots from pageId, which must
 * therefore be set first. If the free egg is not yet due, StockEggs leaves a countdown that
 * OnFrame drives. The pack badge's number is kept in packwarc, so that a free pack can lower it
 * before the grant is recorded.
 */
namespace Vortello.Game;

// The two tabs, and what each puts in the slots.
public sealed partial class ShopManager
{
    /// <summary>The seconds from one free egg to the next.</summary>
    const int seclimit = 21_590;

    const int DiamondIcon = 0, CoinIcon = 1, EggIcon = 3;
    const int PackPriceSize = 50, EggPriceSize = 40;

    static readonly Colour ChosenOutline = Colour.FromVector(new(0.1f, 0.36f, 0.1f, 0.6f));
    static readonly Colour OtherOutline = Colour.FromVector(new(0.1f, 0.2f, 0.4f, 0.6f));

    /// <summary>The number of free packs, as its badge shows it.</summary>
    int packwarc;

    /// <summary>Null unless the free egg's slot is counting down.</summary>
    WaitText? eggCountdown;

    IReadOnlyList<Picture> sprites => World.Resources.Sheet(StorePictures.Path);

    IReadOnlyList<Picture> icos => World.Resources.Sheet(IconsPath);

    /// <summary>
    /// Exactly 21,590 seconds is still too early. A clock set back gives a negative age, so the egg
    /// is not due either.
    /// </summary>
    bool IsEggDue => FreeOffers.SecondsSinceEgg(World) > seclimit;

    /// <summary>A tab's button was touched.</summary>
    public void ButtonActivite(string id)
    {
        if (Codes.Read<ShopTab>(id) is { } tab && Enum.IsDefined(tab) && tab != pageId && !IsBusy)
            PressTab(tab);
    }

    /// <summary>Fills the slots for the tab in front.</summary>
    public void ChangePage()
    {
        // Dropped before restocking, or OnFrame would go on writing the egg's wait into a slot
        // that now holds a pack.
        eggCountdown = null;
        items.Play(pageId.Text());
        if (pageId == ShopTab.Eggs)
            StockEggs();
        else
            StockPacks();

        FindWarning.ShowCount(TabButton(ShopTab.Eggs), IsEggDue ? 1 : 0);
    }

    /// <summary>
    /// Slots 0 to 3 give kinds 2 to 5, so slot 3 holds PurpleCars.
    /// </summary>
    static PackKind PackIn(int slot) => PackKind.RedRacers + slot;

    void PressTab(ShopTab tab)
    {
        // DressTab works on the button of pageId, so the old tab must be dressed before pageId
        // changes and the new one after.
        DressTab(imges.Other, OtherOutline);
        pageId = tab;
        DressTab(imges.Chosen, ChosenOutline);
        Owner.Get<StatePlayer>().Restart("press");
    }

    void DressTab(Picture picture, Colour outline)
    {
        TabButton(pageId).SetPicture(picture);
        TabButton(pageId)["rxt"].Get<Label>().Outline = outline;
    }

    void StockPacks()
    {
        for (var number = 0; number <= (int)ShopCode.LastSlot; number++)
        {
            var (slot, kind) = (Slot(number), PackIn(number));
            slot.Stock(sprites[(int)kind]);
            // Purple kinds have no day key in FreeOffers, so they always show their price.
            if (FreeOffers.IsFree(World, kind))
                slot.ShowFree();
            else
                slot.ShowPrice(icos[DiamondIcon], $"{PackPrice}", PackPriceSize);
        }

        CountFreePacks(FreeOffers.CountFreePacks(World));
    }

    void StockEggs()
    {
        var (free, paid) = (Slot(FreeEggSlot), Slot(PaidEggSlot));
        paid.Stock(sprites[StorePictures.Egg], icos[EggIcon]);
        paid.ShowPrice(icos[CoinIcon], EggPriceText, EggPriceSize);
        free.Stock(sprites[StorePictures.Egg], icos[EggIcon]);
        if (IsEggDue)
        {
            free.ShowFree();
            free.Beckon();
            return;
        }

        // An egg taken 3,590 seconds ago leaves 18,000, shown as "5h 0m".
        eggCountdown = new(() => seclimit - FreeOffers.SecondsSinceEgg(World), free.ShowWait);
        // Written at once because ShowWait is also what hides the price button and turns off
        // touches on the goods.
        eggCountdown.WriteTime();
    }

    void CountFreePacks(int count) => FindWarning.ShowCount(TabButton(ShopTab.Packs), packwarc = count);

    SceneObject TabButton(ShopTab tab) => items[".."][(int)tab];

    ShopSlot Slot(int number) => new(items[number]);
}
