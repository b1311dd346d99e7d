/*
 * Drives the garage's paint choice with simulated taps, drags and back presses, then checks what
 * the car wears and what the save keeps. A tried paint shows on the car at once, while the stored
 * choice changes only after a video watched to its end. Many tests enter through OnCarsTab, which
 * puts a paint code into the save before the garage opens, and read the result off the car's
 * material with AssertWears. The current page and car are static members of MainUiManager and
 * Garage, so a check on them must follow the playthrough it belongs to.
 */
namespace Vortello.Game.Tests;

public sealed class PaintPageTests
{
    /// <summary>
    /// Golden is a metallic code and the other two are palette codes. A palette code is 100 plus
    /// the place of its swatch in the grid: Red, 110, is the swatch "tray/grid/10".
    /// </summary>
    const int Golden = 1, Blue = 102, Red = 110;
    /// <summary>
    /// Answers to the dialog that asks about an unsaved paint. Leave drops the paint, Keep goes on
    /// to the video that has to be watched for it.
    /// </summary>
    const int Leave = 1, Keep = 0;

    /// <summary>
    /// The pairs cross the border between flat and metallic paint both ways, and go from one metal
    /// to another, because the two sorts are held in different fields of the car's paintwork.
    /// </summary>
    [Theory]
    [InlineData(PaintCodes.Factory, Golden)]
    [InlineData(Blue, Golden)]
    [InlineData(Golden, Red)]
    [InlineData(2, Golden)]
    public void The_garage_opens_in_the_stored_paint_and_a_paint_that_is_left_comes_off(int stored, int tried)
    {
        var play = OnCarsTab(stored);
        AssertWears(play, stored);

        play.TapPaint(tried);
        AssertWears(play, tried);
        // Back doesn't leave the page while a tried paint is unsaved; it raises the dialog, and
        // Leave then returns to the cars tab.
        play.PressBack().TapCode(Leave);

        AssertWears(play, stored);
        Assert.Equal(PageNumber.GarageCars, MainUiManager.uiType);
        // The second back press leaves the garage, so this reads what was really stored and not
        // what the car happened to show.
        Assert.Equal(stored, play.PressBack().Save.Get(Saved.Choice).PaintCode);
    }

    [Theory]
    [InlineData(true, Red)]
    [InlineData(false, Blue)]
    public void Saving_on_the_way_to_the_racers_takes_a_whole_video(bool watches, int kept)
    {
        var play = OnCarsTab(Blue).TapPaint(Red).TapCars();
        // Tapping the tab that is already open raises no dialog, although Red is still unsaved.
        Assert.Equal([PageNames.Garage], play.OpenPages());

        play.TapRacers().TapCode(Keep);
        if (watches)
            play.WatchAdvert();
        else
            play.SkipAdvert();
        play.Wait(MenuPlay.SecondsToSettle);

        // The move to the racers happens whether or not the video was finished; the video decides
        // just which paint is stored, Red or the earlier Blue.
        Assert.Equal(PageNumber.GarageRacers, MainUiManager.uiType);
        Assert.Equal(kept, play.PressBack().Save.Get(Saved.Choice).PaintCode);
    }

    [Fact]
    public void Another_car_waits_for_the_answer_and_does_not_inherit_the_finish()
    {
        var play = OnCarsTab(Golden).TapPaint(Red).TapCar(9);
        // Car 9 was tapped, but the current car must not change before the dialog is answered.
        Assert.Equal(CarCatalogue.FirstCarId, Garage.currentCarId);

        play.TapCode(Leave);

        Assert.Equal((9, PageNumber.GarageCars), (Garage.currentCarId, MainUiManager.uiType));
        Assert.Equal([false, false, false], MetalParts(play));
        Assert.DoesNotContain(play.InGarage("ui22/29"), play.Touchables());
        // Returning to the first car brings back its saved Golden, so Leave discarded the tried
        // Red and nothing else.
        AssertWears(play.TapCar(CarCatalogue.FirstCarId), Golden);
    }

    [Fact]
    public void The_saved_colour_picked_again_asks_nothing_and_the_cursor_follows_the_picks()
    {
        var play = OnCarsTab(Blue).TapPaint(3);
        var cursor = play.The<CurryController>().imlec;
        // The cursor must sit on the swatch just tapped. Two picks in different columns and rows
        // show that both coordinates follow.
        Assert.Equal(new(-90, 120, 0), cursor.LocalPosition);
        play.TapPaint(108);
        Assert.Equal(new(90, 360, 0), cursor.LocalPosition);

        // Blue equals the stored paint again, so there is nothing to lose and the page closes
        // without a dialog, even though other paints were tried in between.
        play.TapPaint(Blue).TapCode(GarageCode.LeavePaint);

        Assert.Equal([PageNames.Garage], play.OpenPages());
        Assert.Equal(PageNumber.GarageCars, MainUiManager.uiType);
    }

    [Fact]
    public void The_page_looks_at_the_swatch_that_lies_under_its_middle()
    {
        var play = OnCarsTab(Blue).TapCode(GarageCode.Paint);
        var page = play.The<CurryController>();
        page.LookItem();
        AssertWears(play, Blue);

        // Moving swatch 10 onto the page's own position stands in for scrolling. LookItem then has
        // to pick code 100 + 10, which is Red.
        page.Owner["tray/grid/10"].Position = page.Owner.Position;
        page.LookItem();
        AssertWears(play, Red);
    }

    [Fact]
    public void A_swatch_that_is_touched_as_the_palette_leaves_paints_nothing()
    {
        // With no wait after the back press the palette is still on its way out when the swatch
        // call arrives, which is the moment under test.
        var play = OnCarsTab(Blue).TapCode(GarageCode.Paint).PressBack(thenWait: 0);

        play.The<CurryController>().SetActivite(Swatch.FirstMetallicItem);

        AssertWears(play, Blue);
    }

    [Fact]
    public void The_ring_snaps_to_the_next_colour_and_closes_round_the_one_that_was_marked()
    {
        var play = Playthrough.Open("car-setup").TapCode(MenuCode.BackFromCarSetup).TapCode(MenuCode.Garage);
        play.TapCars().TapCode("ring");
        var ring = play.The<SmartScroller>();
        for (var swipe = 0; swipe < 2; swipe++)
        {
            play.Drag(new(1490, 200), new(1490, 700));
            play.Wait(1);
        }

        // Two drags leave the group 300 up, twice the 150 that separates items 23 and 0 in the
        // next check, with item 13 marked.
        Assert.Equal((300, 13, 13), (ring.itemGroup.LocalPosition.Y, ring.curryItem, Swatch.ItemUnder(ring.curry)));
        // Item 0 lies one step below item 23, so the ring has no end where a swipe could run out.
        Assert.Equal(ring.itemGroup[23].LocalPosition.Y - 150, ring.itemGroup[0].LocalPosition.Y);

        var samples = play.The<iScrollbar>().Owner;
        play.TurnWheel(-1);
        // Sample 22 must lie 100 above sample 0 after turning one way and also after turning back
        // past the start.
        Assert.Equal(samples[22].LocalPosition.Y - 100, samples[0].LocalPosition.Y);
        play.TurnWheel(1).TurnWheel(1);
        Assert.Equal(samples[0].LocalPosition.Y + 100, samples[22].LocalPosition.Y);

        play.Tap(play.InGarage("ui23/quick/0"));
        play.Wait(1);
        AssertWears(play, Red);
        AssertWears(play.TapCode("undo"), PaintCodes.Factory);
        Assert.Equal((PageNumber.GarageCars, true), (MainUiManager.uiType, play.InGarage("ui22").IsShown));
    }

    [Fact]
    public void The_back_key_answers_the_paint_dialog_as_its_last_button_did_and_at_first_asks_for_the_video()
    {
        // The first back press raises the dialog and the second answers it. No button has been
        // used yet, so the answer is to keep the paint, which calls for the video; skipping it
        // restores Blue.
        var play = OnCarsTab(Blue).TapPaint(Red).PressBack().PressBack(thenWait: 0);
        Assert.True(play.SkipAdvert().Wait(MenuPlay.SecondsToSettle).Page(PageNames.Garage).IsShown);
        AssertWears(play, Blue);

        // Leave is now the last button used, so the final back press drops Red without a video.
        play.TapPaint(Red).PressBack().TapCode(Leave).TapPaint(Red).PressBack().PressBack();

        Assert.False(play.ShowsAdvert());
        Assert.Equal([PageNames.Garage], play.OpenPages());
        AssertWears(play, Blue);
    }

    [Fact]
    public void A_paint_that_is_not_on_the_chosen_car_lasts_only_as_long_as_the_menu()
    {
        const int SportCar = 3;
        var play = GaragePlay.Open(prepare: save => save.SetEntry(Saved.CarCards, CarCatalogue.OrderOf(SportCar), CardCount.Owned));
        play.TapCars().TapCar(SportCar).TapPaint(Blue).TapCode("save").WatchAdvert();
        // The first car is chosen again before leaving, so the stored choice names that car and
        // has no room for the sport car's Blue.
        play.TapCar(CarCatalogue.FirstCarId).PressBack();
        Assert.Equal(new(RacerCatalogue.FirstRacerId, CarCatalogue.FirstCarId, 1, PaintCodes.Factory), play.Save.Get(Saved.Choice));

        play.TapCode(MenuCode.Garage).TapCars().TapCar(SportCar);
        Assert.Equal(Paints.OfPalette(Blue).Body, BodyColour(play));

        // Until here the sport car's Blue lived on in the running menu. Restart ends that, and the
        // car shows its factory colour again.
        play.TapCar(CarCatalogue.FirstCarId).PressBack().Restart();
        play.Wait(MenuPlay.SecondsToSettle);
        play.TapCode(MenuCode.Garage).TapCars().TapCar(SportCar);
        Assert.Equal(Paints.OfFactory(SportCar)!.Value.Body, BodyColour(play));
    }

    static Colour BodyColour(Playthrough play) => play.The<Garage>().Kart.Car.Get<ChangeMaterial>().paintable.Colour;

    static Playthrough OnCarsTab(int paint) =>
        GaragePlay.Open(prepare: save => save.Set(Saved.Choice, save.Get(Saved.Choice) with { PaintCode = paint })).TapCars();

    /// <summary>
    /// A metal is recognised by its code in mettype, a flat paint by its colour. Factory colours
    /// differ by car, and the literal here is that of the car in the default save, so the factory
    /// case must not be used with another car shown.
    /// </summary>
    static void AssertWears(Playthrough play, int code)
    {
        var paintwork = play.The<Garage>().Kart.Car.Get<ChangeMaterial>();
        var isMetal = PaintCodes.IsMetallic(code);
        Assert.Equal([isMetal, isMetal, isMetal], MetalParts(play));
        if (isMetal)
            Assert.Equal(code, paintwork.mettype);
        else
            Assert.Equal(code == PaintCodes.Factory ? new(104, 156, 4) : Paints.OfPalette(code).Body, paintwork.paintable.Colour);
    }

    /// <summary>Whether the body, the racer and the wheels are of metal.</summary>
    static bool[] MetalParts(Playthrough play)
    {
        // One wheel answers for the whole set, and material slot 0 for each part. The kart must
        // have a racer, or the lookup fails.
        var (car, racer, wheels) = play.The<Garage>().Kart;
        var wheel = wheels["frw/wheel"].Get<MeshView>();
        MeshView[] parts = [new CarModel(car).Body, racer!.Get<ZuCharacterManager>().body[0], wheel];
        return [.. parts.Select(part => part.MaterialOf(0).Shading == Shading.Metal)];
    }
}
