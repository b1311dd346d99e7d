/*
 * Plays the menus from the home screen to moments in the shop, the gift calendar and the opening
 * of packs and eggs. The helpers prepare a save, go to the right page and return the play, and the
 * shots add the last taps to it. What can be bought or opened thus depends on the save, and the
 * exact frame on the last wait.
 */
namespace Vortello.Workshop;

/// <summary>The shop, the calendar, and the stages of opening a pack and an egg.</summary>
sealed class RewardShots : IShotGroup
{
    /// <summary>
    /// The waits pick frames out of running animations: after the same tap the egg cracks at 1.4
    /// seconds, bursts at 1.85 and shows its prize at 3.7. If an animation changes its timing,
    /// these numbers must follow.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("shop-packs", () => Shop()),
        new("shop-eggs", () => Shop().TapTab(ShopTab.Eggs)),
        new("shop-eggs-waiting", EggsWaiting),
        new("shop-short", () => Shop(save => save.Set(Saved.Wallet, default)).TapSlot(1)),
        new("pack-1-closed", () => Shop().TapSlot(1, thenWait: 0.8f)),
        new("pack-2-tearing", () => Shop().TapSlot(3).TapCode(PockManager.PackName, thenWait: 0.6f)),
        new("pack-3-flipping", () => Shop().TapSlot(1).TearPack().TapCards(0, thenWait: 1).TapCards(1, thenWait: 0.06f)),
        new("pack-4-racer", () => Shop().TapSlot(1).TearPack().TapCards(0, thenWait: 1.2f)),
        new("pack-5-car", () => WonCarPack().TearPack().TapCards(7, thenWait: 0.45f)),
        new("pack-6-summary", () => WonCarPack().TearPack().TapCards(thenWait: 2.1f)),
        new("pack-7-sticker", () => Shop(save => save.Set(Saved.PacksOpened, [0, 1, 0, 0]))
            .TapSlot(1).TearPack().TapCards(thenWait: 2)),
        new("egg-1-closed", Egg),
        new("egg-2-cracking", () => Egg().TapCode(EggController.OpenCode, thenWait: 1.4f)),
        new("egg-3-bursting", () => Egg().TapCode(EggController.OpenCode, thenWait: 1.85f)),
        new("egg-4-prize", () => Egg().TapCode(EggController.OpenCode, thenWait: 3.7f)),
        new("calendar-open", () => Calendar(claimed: 8)),
        new("calendar-coins", () => Calendar(claimed: 4).TapCode(DailyManager.ClaimCode, thenWait: 1.6f)),
        new("calendar-waiting", () => Calendar(claimed: 15).TapCode(DailyManager.ClaimCode).CollectPrize()),
    ];

    /// <summary>
    /// The change runs after the wallet is filled, so it can replace it, as the shot with an empty
    /// wallet does.
    /// </summary>
    static Playthrough Shop(Action<Preferences>? change = null) => MenuPlay.AtHome(save =>
    {
        save.Set(Saved.Wallet, new() { Coins = 12_450, Diamonds = 186 });
        change?.Invoke(save);
    }).TapCode(MenuCode.Shop);

    static Playthrough Egg() => Shop().TapTab(ShopTab.Eggs).TapSlot(1, thenWait: 1.6f);

    static Playthrough EggsWaiting() => Shop().TapTab(ShopTab.Eggs).TapSlot(0).WatchAdvert().CollectPrize();

    /// <summary>
    /// The pack is already waiting in the save, so these shots tear it straight from the home
    /// screen without buying one in the shop.
    /// </summary>
    static Playthrough WonCarPack() => MenuPlay.AtHome(save =>
    {
        save.Set(Saved.WaitingPrize, WaitingPrize.CarPack);
        save.Set(Saved.CarCards, [50, 47, 8, 31, 50, 0, 0, 0, 0, 0, 0]);
    });

    static Playthrough Calendar(int claimed) =>
        MenuPlay.AtHome(new GiftCalendar(claimed, Stamp: 1).Store).TapCode(MenuCode.Calendar, thenWait: 1.4f);
}
