namespace Vortello.Workshop;

/// <summary>Plays through the opening of a prize by taps, for tests and shots.</summary>
public static class RewardPlay
{
    static readonly Vector2 MiddleOfScreen = Area.WholeScreen.Centre;

    /// <summary>Taps the closed pack, and waits for its first card.</summary>
    public static Playthrough TearPack(this Playthrough play)
    {
        play.TapCode(PockManager.PackName, thenWait: 0);
        return play.WaitUntil(() => play.The<PockManager>().pockState == PackStage.ShowingCards, seconds: 3);
    }

    /// <summary>Taps so many cards away. The tenth brings the summary.</summary>
    public static Playthrough TapCards(this Playthrough play, int count = CardPack.Size, float thenWait = 0)
    {
        for (var card = 0; card < count; card++)
            play.Tap(MiddleOfScreen);

        return play.Wait(thenWait);
    }

    /// <summary>Opens whichever prize is on show to its end, and closes its page.</summary>
    public static Playthrough CollectPrize(this Playthrough play)
    {
        play.WaitUntil(() => play.OpenPages() is [PageNames.Pack or PageNames.Egg or PageNames.Prize], seconds: 1);
        return play.OpenPages()[0] switch
        {
            PageNames.Pack => play.TearPack().TapCards().TapCode(PockManager.DoneCode),
            PageNames.Egg => play.TapCode(EggController.OpenCode).TapCode(SetEggBody.CloseCode),
            _ => play.TapCode(ObjsManager.LeaveCode),
        };
    }

    /// <summary>Turns the open shop to a tab.</summary>
    public static Playthrough TapTab(this Playthrough play, ShopTab tab) => play.TapOn($"shop/box/{tab.Text()}", thenWait: 0.6f);

    /// <summary>Taps the price, or the free marker, in a slot of the open shop.</summary>
    public static Playthrough TapSlot(this Playthrough play, int slot, float thenWait = 0.6f) =>
        play.TapOn($"shop/box/items/{slot}/{slot}", thenWait);

    static Playthrough TapOn(this Playthrough play, string path, float thenWait) => play.Tap(play.Page(path)).Wait(thenWait);
}
