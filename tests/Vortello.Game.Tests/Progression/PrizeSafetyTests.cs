/*
 * Obtains a pack or an egg in ten ways and compares the player's holdings, written as one line of
 * text, with what the prize should leave. One test restarts the game from each save written on the
 * way, the other backs out of the opening at several moments. Begin builds the starting save from
 * a Source, whose Obtain then takes the prize and whose Due is the text expected from Holdings.
 */
namespace Vortello.Game.Tests;

/// <summary>However a pack or an egg is come by, and whenever its opening is cut short, it is paid exactly once.</summary>
public class PrizeSafetyTests
{
    /// <summary>
    /// Eleven numbers for the racers' cards, eleven for the cars' and four for the packs opened.
    /// The spacing matters, since the whole text is compared with Holdings.
    /// </summary>
    const string NoCards = "50;50;0;0;0;0;0;0;0;0;0; 50;0;0;0;0;0;0;0;0;0;0; 0;0;0;0;";
    /// <summary>
    /// A pack adds 5 + 1 + 2 + 2 = 10 cards to four neighbouring entries and raises one of the four
    /// pack counts.
    /// </summary>
    const string RedRacers = "50;50;5;1;2;2;0;0;0;0;0; 50;0;0;0;0;0;0;0;0;0;0; 1;0;0;0;";
    const string PurpleRacers = "50;50;0;0;0;0;0;5;1;2;2; 50;0;0;0;0;0;0;0;0;0;0; 0;1;0;0;";
    const string RedCars = "50;50;0;0;0;0;0;0;0;0;0; 50;5;1;2;2;0;0;0;0;0;0; 0;0;1;0;";
    /// <summary>
    /// An egg adds 10 diamonds to the 50 at the start, takes the golden eggs from 0 to -1 and moves
    /// the egg cycle to 1. A bought one differs only in the 2500 coins paid.
    /// </summary>
    const string AnEgg = $"2500;0;60;-1; {NoCards} 1";

    /// <summary>
    /// The purse at the start is 2500 coins and 50 diamonds, just enough for one egg or one pack.
    /// The mission prizes need no action, because the prize already waits in the save and comes up
    /// on the home page.
    /// </summary>
    static readonly Dictionary<string, Source> Sources = new()
    {
        ["bought pack"] = new($"2500;0;0;0; {PurpleRacers} 0", play => play.TapCode(MenuCode.Shop).TapSlot(1, thenWait: 0)),
        ["free pack"] = new($"2500;0;50;0; {RedCars} 0", play => play.TapCode(MenuCode.Shop).TapSlot(2).WatchAdvert()),
        ["bought egg"] = new($"0;0;60;-1; {NoCards} 1", play => play.TapCode(MenuCode.Shop).TapTab(ShopTab.Eggs).TapSlot(1, 0)),
        ["free egg"] = new(AnEgg, play => play.TapCode(MenuCode.Shop).TapTab(ShopTab.Eggs).TapSlot(0).WatchAdvert()),
        ["home pack"] = new($"2500;0;50;0; {PurpleRacers} 0", WatchHomeSlot),
        ["home egg"] = new(AnEgg, WatchHomeSlot, save => save.Set(Saved.EggOrPackOffer, 1)),
        ["daily pack"] = new($"2500;0;50;0; {RedRacers} 0", ClaimDay),
        ["daily egg"] = new(AnEgg, ClaimDay, new GiftCalendar(Claimed: 2, Stamp: 1).Store),
        ["mission pack"] = new($"2500;0;50;0; {RedCars} 0", _ => { }, save => save.Set(Saved.WaitingPrize, WaitingPrize.CarPack)),
        ["mission egg"] = new(AnEgg, _ => { }, save => save.Set(Saved.WaitingPrize, WaitingPrize.GoldenEgg)),
    };

    /// <summary>What is used up by taking a prize that costs nothing.</summary>
    static readonly SaveKey[] Claims =
        [Saved.FreeCarPackDay, Saved.FreeEggTime, Saved.EggOrPackOffer, Saved.GiftCalendar, Saved.WaitingPrize];

    public static TheoryData<string> EverySource => [.. Sources.Keys];

    [Theory]
    [MemberData(nameof(EverySource))]
    public void A_restart_at_any_frame_finds_the_prize_with_its_price_or_neither(string name)
    {
        var (source, play) = (Sources[name], Begin(Sources[name]));
        // A copy of the committed values, to be held against later saves while the game goes on
        // changing its own.
        var before = new Preferences(play.Save.Committed);

        // A frame that changes nothing leaves the save of the frame before it, so these are the saves of all frames.
        List<Preferences> saves = [];
        // Listening begins before the wait because a waiting prize can be handled before Obtain is
        // called.
        play.Save.Changed += values => saves.Add(new(values));
        play.Wait(1);
        source.Obtain(play);
        play.CollectPrize();
        Assert.Equal(source.Due, Holdings(play.Save));

        foreach (var save in saves)
        {
            var restarted = new Playthrough(GameContent.Setup with { Preferences = save });
            restarted.Wait(0.5f);
            // Equal holdings are not enough: if the free pack's day were used up without its
            // cards, the prize would be lost. The claims must therefore be unchanged as well.
            var isUntouched = Holdings(save) == Holdings(before) && Claims.All(key => save[key.Name] == before[key.Name]);
            Assert.True(isUntouched || Holdings(save) == source.Due, Holdings(save));
            Assert.Empty(restarted.OpenPages());
        }
    }

    [Theory]
    [InlineData("bought pack", PockManager.PackName)]
    [InlineData("bought egg", EggController.OpenCode)]
    public void Leaving_in_the_middle_of_an_opening_keeps_the_prize_and_leaves_nothing_behind(string name, string opener)
    {
        // The moments reach from the very frame of the opening tap to well into the show; the
        // prize must be in the save at each of them.
        foreach (var seconds in (float[])[0, 0.6f, 1.5f, 1.8f, 3])
        {
            var play = Begin(Sources[name]);
            play.Wait(1);
            Sources[name].Obtain(play);
            play.TapCode(opener, thenWait: seconds).PressBack();
            Assert.Equal(Sources[name].Due, Holdings(play.Save));
            Assert.All(["charge", "expo", "goldray"], light => Assert.False(play["menu/ui3d/getprize"][light].IsShown));

            // The page is as good as new for the next prize.
            (RaceManager.gems.Coins, RaceManager.gems.Diamonds) = (2500, 50);
            // Depending on the case, the back key leads home or to the shop, and the next purchase
            // has to start from the shop.
            if (play.IsAtHome())
                play.TapCode(MenuCode.Shop);
            Assert.Equal([PageNames.Shop], play.TapSlot(1).CollectPrize().OpenPages());
        }
    }

    static Playthrough Begin(Source source)
    {
        var save = Saves.PastTraining();
        save.Set(Saved.Wallet, new() { Coins = 2500, Diamonds = 50 });
        // Preparation comes after the purse, so that a source can add to the save or override it,
        // and before the commit, so that it belongs to the state the game starts from.
        source.Prepare?.Invoke(save);
        save.Commit();
        return new(GameContent.Setup with { Preferences = save });
    }

    static void WatchHomeSlot(Playthrough play) => play.TapCode(MenuCode.EggOrPackSlot).WatchAdvert();

    static void ClaimDay(Playthrough play) => play.TapCode(MenuCode.Calendar).TapCode(DailyManager.ClaimCode);

    /// <summary>
    /// The order and the blanks between the parts must match the Due texts above.
    /// </summary>
    static string Holdings(Preferences save) => string.Join(
        ' ',
        save.GetText(Saved.Wallet.Name),
        save.GetText(Saved.RacerCards.Name),
        save.GetText(Saved.CarCards.Name),
        StoredList.Write(save.Get(Saved.PacksOpened)),
        save.Get(Saved.EggCycle));

    /// <param name="Due">The wallet, the racers' and the cars' cards, the packs opened and the egg cycle afterwards.</param>
    sealed record Source(string Due, Action<Playthrough> Obtain, Action<Preferences>? Prepare = null);
}
