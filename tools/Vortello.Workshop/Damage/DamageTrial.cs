using System.Collections.Immutable;

namespace Vortello.Workshop;

/// <summary>Plays a save that has been repaired: through the race that is due, over every page, and into another race.</summary>
public static class DamageTrial
{
    /// <summary>The paint dialog's button that drops the new paint.</summary>
    const int LeaveThePaint = 1;

    /// <summary>A value made empty, cut short, of the wrong type, negative and huge.</summary>
    public static IEnumerable<StoredValue> FormsOf(StoredValue sound)
    {
        var text = sound.Text ?? $"{sound.Number}";
        StoredValue[] numbers = [new(0), new(-1), new(int.MaxValue), new(int.MinValue)];
        string[] texts = ["", ";", "word", text[..(text.Length / 2)], text[..^1], text + text, "-" + text, "99999999999" + text];
        return [.. numbers, .. texts.Select(damage => new StoredValue(damage))];
    }

    /// <summary>What the game has stored once it has started from a save and chosen where to go, before it shows it.</summary>
    public static ImmutableSortedDictionary<string, StoredValue> Started(Preferences save) =>
        new Playthrough(GameContent.Setup with { Preferences = new(save.Committed) }).Step(2).Save.Committed;

    /// <summary>Throws at the first thing that goes wrong.</summary>
    public static void Play(Preferences save)
    {
        var before = Attainments.Of(save);
        var play = new Playthrough(GameContent.Setup with { Preferences = save });
        play.Step(2);
        while (play.Scene.Index != SceneIndex.Menu)
            FinishRace(play);

        VisitEveryPage(play.BackToHome());
        play.StartCup(engineClass: 0, cupId: 0).TakeTheWheel().Drive(1);
        play.Restart();
        if (!Attainments.Of(play.Save).Covers(before))
            throw new InvalidOperationException($"Progress was lost: from {before} to {Attainments.Of(play.Save)}.");
    }

    static void FinishRace(Playthrough play)
    {
        var run = play.TakeTheWheel();
        var isTraining = RaceController.IsTraining;
        var result = isTraining ? new Learner(run, readingSeconds: 0).Finish() : run.Finish();
        if (!((ISimulationReport)result).WentWell)
            throw new InvalidOperationException($"A race went wrong: {result} {string.Join(' ', result.Faults)}");

        (isTraining ? play.LeaveTraining() : play.LeaveForHome()).Step(2);
    }

    static void VisitEveryPage(Playthrough play)
    {
        Open(play, "gear", PageNames.Options).BackToHome();
        Open(play, MenuCode.Missions.Text(), PageNames.Missions).TapCode(0).BackToHome();
        // The car is tapped first, as a new card of it may be celebrated in front of the paint button.
        Open(play, MenuCode.Garage.Text(), PageNames.Garage).TapCars();
        if (play.Save.Get(Saved.Choice) is var kart && CarCatalogue.ById(kart.CarId).Paintable)
        {
            var otherPaint = Swatch.All.First(swatch => swatch.Code != kart.PaintCode).Code;
            play.TapCar(kart.CarId).TapPaint(otherPaint).PressBack().TapCode(LeaveThePaint);
        }
        play.TapRacers().BackToHome();
        Open(play, MenuCode.Calendar.Text(), PageNames.Calendar).BackToHome();
        Open(play, MenuCode.Shop.Text(), PageNames.Shop).TapTab(ShopTab.Eggs).BackToHome();

        play.TapCode(MenuCode.EggOrPackSlot).WatchAdvert();
        play.CollectPrize().BackToHome().TapCode(MenuCode.Online);
        if (play.OpenPages() is [PageNames.Flags])
            play.TapCode(OnlineCode.Continue);
        play.AwaitCountdown().BackToHome();
    }

    static Playthrough Open(Playthrough play, string button, string page)
    {
        play.TapCode(button, thenWait: 1.5f).WaitUntil(() => play.Page(page).IsShown, seconds: 1, $"\"{page}\" is open");
        return play;
    }
}
