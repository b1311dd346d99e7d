/*
 * Follows card packs from the table that fills them, through the page that reveals them, to the
 * garage where a completed set is celebrated. The first test calls CardPack.Grant on a bare save;
 * the others open packs in the menu and compare the summary page with the stored card counts.
 * Those counts are lists with one entry for each racer or car.
 */
namespace Vortello.Game.Tests;

public class CardPackTests
{
    /// <summary>
    /// Each digit is one card, named by its place in the list. The row depends on the packs of that
    /// kind opened before and on whether a racer or car was unlocked by video: with the flag, 21
    /// opened red car packs give the row that 25 give without it.
    /// </summary>
    [Theory]
    [InlineData(PackKind.RedRacers, 0, false, "0000022331")]
    [InlineData(PackKind.PurpleCars, 0, true, "5555577886")]
    [InlineData(PackKind.RedCars, 24, false, "4444444444")]
    [InlineData(PackKind.RedCars, 25, false, "1122333444")]
    [InlineData(PackKind.PurpleRacers, 400, false, "6677788999")]
    [InlineData(PackKind.RedRacers, 0, true, "1111133442")]
    [InlineData(PackKind.RedCars, 21, true, "1122333444")]
    public void A_pack_is_the_next_row_of_its_table(PackKind kind, int openedBefore, bool unlockedByVideo, string cards)
    {
        var save = Saves.PastTraining();
        // Packs are counted by kind, with RedRacers at index 0.
        save.SetEntry(Saved.PacksOpened, kind - PackKind.RedRacers, openedBefore);
        save.Set(kind.HoldsRacers() ? Saved.RacerUnlockedByVideo : Saved.CarUnlockedByVideo, unlockedByVideo);
        Assert.Equal(cards, string.Concat(CardPack.Grant(save, kind).Cards));
    }

    [Fact]
    public void The_cards_count_up_in_runs_and_only_a_completed_set_is_new()
    {
        var play = MenuPlay.AtHome(save =>
        {
            save.Set(Saved.WaitingPrize, WaitingPrize.RacerPack);
            save.Set(Saved.RacerCards, [50, 50, 48, 7, 50, 100, 0, 0, 0, 0, 0]);
        }).TearPack();

        var counts = "";
        for (var card = 0; card < CardPack.Size; card++)
        {
            counts += play.Page("pock/gift/cnt").Get<Label>().Text;
            play.TapCards(1);
        }

        play.Wait(2);
        // The count restarts when the next card shows another racer, so this pack holds runs of 5,
        // 2, 2 and 1.
        Assert.Equal("x1x2x3x4x5x1x2x1x2x1", counts);
        Assert.Equal([(-540, "50 / ", "New Racer"), (-180, "50 / ", ""), (180, "50 / ", ""), (540, "8 / ", "")], Summary(play));
        Assert.Equal(3, play.Page("pock/summary").Children.Count(card => card["yours"].IsActive));
        // Racer 2 rose from 48 to a full set, is shown as 50 and alone called new, and is stored
        // as 100. Sets that were already complete keep their number whatever the pack adds.
        Assert.Equal([50, 50, 100, 8, 50, 100, 0, 0, 0, 0, 0], play.Save.Get(Saved.RacerCards));
        Assert.True(play.TapCode(PockManager.DoneCode).IsAtHome());
    }

    [Fact]
    public void A_racer_card_past_the_list_counts_for_nothing_and_the_others_still_count()
    {
        var play = MenuPlay.AtHome(save => save.Set(Saved.PacksOpened, [0, 1, 0, 0])).TapCode(MenuCode.EggOrPackSlot);
        play.WatchAdvert();
        play.TearPack().TapCards(thenWait: 2);
        Assert.Equal([(-360, "6 / ", ""), (0, "", ""), (360, "1 / ", "")], Summary(play));
        // The list has 11 entries, and just 6 + 1 of the ten cards arrive in it. The other three
        // name a racer past its end; their summary card stays without text.
        Assert.Equal([50, 50, 0, 0, 0, 0, 0, 6, 0, 1, 0], play.Save.Get(Saved.RacerCards));
    }

    [Fact]
    public void Ten_packs_of_each_unlock_a_racer_and_a_car_which_celebrate_in_the_garage()
    {
        // Ten packs of each kind cost nine, since the first of each is paid for with a video. That
        // makes 18 prices for both kinds, and the diamonds must come out at exactly 0.
        var play = MenuPlay.AtHome(save => save.Set(Saved.Wallet, new() { Diamonds = 18 * ShopManager.PackPrice }));
        play.TapCode(MenuCode.Shop);
        foreach (var slot in (int[])[0, 2])
        {
            play.TapSlot(slot).WatchAdvert();
            play.CollectPrize();
            for (var bought = 0; bought < 9; bought++)
                play.TapSlot(slot).CollectPrize();
        }

        Assert.Equal(0, play.Save.Get(Saved.Wallet).Diamonds);
        play.PressBack().TapCode(MenuCode.Garage);
        Assert.Equal("Spaydi", RacerCatalogue.NameOf(Garage.curryCharId));
        Assert.True(play.InGarage("ui21/info").IsActive && play["showroom/iPanel/table/confe"].IsActive);

        play.TapCars();
        Assert.Equal("Sport Car", CarCatalogue.ById(Garage.currentCarId).Name);
        Assert.True(play.InGarage("ui22/info").IsActive);
        // No count is left at 100 once the garage has celebrated, although a set just completed is
        // stored that way in the pack test above.
        Assert.Equal([50, 50, 22, 12, 9, 7, 0, 0, 0, 0, 0], play.Save.Get(Saved.CarCards));
    }

    /// <summary>
    /// Cards are picked by name, so other children of the summary don't disturb the comparison.
    /// </summary>
    static IEnumerable<(int X, string Count, string News)> Summary(Playthrough play) =>
        from card in play.Page("pock/summary").Children
        where card.Name == PockManager.SummaryCardName
        select ((int)card.LocalPosition.X, Seen(card["cnt"]), Seen(card["info/txt"]));

    /// <summary>
    /// A hidden text reads as empty, so a label's leftover words can't be mistaken for something
    /// the player sees.
    /// </summary>
    static string Seen(SceneObject text) => text.IsActive ? text.Get<Label>().Text : "";
}
