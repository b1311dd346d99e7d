/*
 * Follows the animated panels of the cups pages and the garage's racer panel over time. The tests
 * open a page with a short or zero wait and then read shown flags, pictures or animation states
 * frame by frame or after measured delays. The waits in the taps are therefore part of what is
 * tested.
 */
namespace Vortello.Game.Tests;

public sealed class ItemPanelTests
{
    [Fact]
    public void The_engine_classes_come_in_turn_each_time_their_panel_is_shown()
    {
        var play = MenuPlay.AtHome().TapCode(MenuCode.Cups).TapCode(0).PressBack(thenWait: 0);
        var panel = play.Page("ui1/ui110");
        play.WaitUntil(() => panel.IsShown);

        var shown = new List<int>();
        // TakeWhile counts the unbroken run from item 0, so an item that came before its neighbour
        // would not raise the count. Distinct keeps the order of first sight, which makes 0, 1, 2,
        // 3 mean one after another.
        for (var frame = 0; frame < 20; frame++, play.Step())
            shown.Add(Enumerable.Range(0, 3).TakeWhile(item => panel[item].IsShown).Count());

        Assert.Equal([0, 1, 2, 3], shown.Distinct());
    }

    [Fact]
    public void The_finger_taps_for_about_nineteen_seconds_of_being_seen()
    {
        // The finger is in view for 10 seconds and then for 8 more; the 30 on the next page must
        // not count. At about 18 seconds it still changes its picture, and it has to vanish within
        // the following four.
        var play = MenuPlay.AtHome().TapCode(MenuCode.Cups, thenWait: 10).TapCode(0, thenWait: 30).PressBack(thenWait: 8);
        var finger = play.Page("ui1/ui110/0/0/hint/finger");
        var picture = finger.Get<Image>().Picture;

        play.WaitUntil(() => finger.Get<Image>().Picture != picture, seconds: 0.2f);
        play.WaitUntil(() => !finger.IsShown, seconds: 4);
    }

    [Fact]
    public void The_racer_panel_comes_back_with_the_racer_who_was_chosen()
    {
        var play = GaragePlay.Open();
        // Both parts are fetched once and read again after the tap, so the panel has to change
        // these same objects.
        var (name, portrait) = (play.InGarage("ui21/sack/bg/name").Get<Label>(), play.InGarage("ui21/sack/imge").Get<Image>());
        Assert.Equal(("MONKEY\nKING", KartPictures.Portraits[2]), (name.Text, portrait.Picture));

        play.TapRacer(4);

        Assert.Equal(("NINJA\nBOY", KartPictures.Portraits[4]), (name.Text, portrait.Picture));
    }

    [Fact]
    public void A_cups_track_cards_come_one_at_a_time()
    {
        // A quarter of a second stops in the middle of the entrance: the first card is moving
        // while the fourth is still invisible.
        var play = MenuPlay.AtHome().TapCode(MenuCode.Cups).TapCode(0).TapCode(0, thenWait: 0.25f);
        var cards = play.Page("ui1/ui111/pists").Children;

        Assert.Equal(("come", "invisible"), (cards[0].Get<StatePlayer>().Current, cards[3].Get<StatePlayer>().Current));
        play.Wait(1);
        Assert.All(cards, card => Assert.True(card.IsIn(WidgetStates.Rest)));
    }
}
