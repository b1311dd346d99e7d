/*
 * Dresses the park's stretch of road. PlaceParkRides sets the rides, the castle and two reserved
 * lawns, FloatDucks adds ducks that move by the clock, and FurnishPark later fills in with
 * parties, flowers, rows of props, groves, arches and balloons. Furnish keeps to that order,
 * because the fillers that go through TryPut must find the rides and lawns already claimed.
 */
namespace Vortello.Content;

// The training race's stretch: downhill toward the big wheel, round the lake beside the roller coaster, and past the castle.
sealed partial class FunCityScenery
{
    void PlaceParkRides()
    {
        var wheel = SeenFrom(90000, 99200, 4500).Scaled(0.92f);
        AddBigWheel(wheel);
        // Shifted multiplies by the place's scale, so the rockets follow the wheel's size: at a
        // scale of 0.92 they go off round a point 2760 up and 1380 behind the wheel, as negative z
        // is away from its front.
        Enliven(wheel.Shifted(0, 3000, -1500), Fireworks.AddTo);

        var castle = SeenFrom(111000, 118800, 3700).Scaled(0.95f);
        Put(FairHouses.Castle, castle);
        Enliven(castle.Shifted(0, 2200, -1200), Fireworks.AddTo);

        Put(FairArches.Balloons, Across(86300));

        // The training race opens with a look back at the kart, and this stands behind it.
        Put(FairArches.Billboard, SeenFrom(90300, 88000, 1750));
        Put(FairArches.Rainbow, Across(110200));
        AddCarousel(Beside(94300, 2050));
        AddCarousel(Beside(124000, 2050));
        AddCarousel(Beside(89700, 2900));
        AddSwings(Beside(95000, -2500));
        AddSwings(Beside(112600, 2600));
        Put(FairRides.HelterSkelter, Beside(95500, 4600));
        AddCoaster(new(Layout, FairPaint.Yellow, FairPaint.Pink.Lighter(0.5f),
        [
            (100600, 2300, 350), (102000, 1900, 950), (103300, 1700, 350), (104600, 1600, 900), (106000, 200, 950),
            (107200, -1500, 800), (108700, -1300, 900), (108700, 1200, 950), (107800, 3000, 600), (106300, 3600, 1650),
            (104800, 3700, 600), (103300, 3800, 1450), (101600, 3600, 700),
        ]));

        // Lawns, across which the wheel and the castle are seen whole.
        Reserve(Layout.LandAt(97600, 2300), 1500);
        // Both lawns must be reserved before FurnishPark runs. Its right-hand borders still pass
        // them, since Border plants with Put and not TryPut.
        Reserve(Layout.LandAt(116400, 2300), 1700);
    }

    void FloatDucks()
    {
        var tub = SeenFrom(119000, 124800, -2250);
        Put(FairGardens.Tub, tub);
        // Shifted comes before Scaled, so the lift of 170 is measured at the tub's scale and 0.8
        // shrinks the duck alone. In the other order the lift would shrink too, to 136.
        Enliven(tub.Shifted(0, 170, 0).Turned(25).Scaled(0.8f), spot => AddPart(spot, FairGardens.Duck, Rocking()));

        // The water level replaces the height of the land, so that the ducks float and do not sit
        // on the lake bed. The terrain must have a water level, or Value throws.
        var lake = new PropPlace(Layout.LandAt(104000, -4600) with { Y = Layout.Plan.Terrain.WaterLevel!.Value }, Yaw: 150);
        Enliven(lake, spot => AddPart(spot, FairGardens.Duck, Rocking()));
        // The phase is a share of a turn: 0.11 is 39.6 degrees, or 2.64 seconds of a 24 second
        // round, so the three ducks swim in file.
        foreach (var phase in new[] { 0, 0.11f, 0.22f })
            Enliven(lake.Scaled(0.34f), spot => AddPart(spot, FairGardens.Duck, SceneryMotion.Circle(3600, 24, phase)));

        // Makes a new motion at each call, because a motion is a component and poses the object
        // that owns it.
        static SceneryMotion Rocking() => SceneryMotion.Swing(Vector3.UnitZ, 5, 3.5f);
    }

    void FurnishPark()
    {
        // The three spans meet end to end. Where a row must stop early, a with expression shortens
        // a copy and leaves the span whole for the other rows.
        var (descent, lakeside, avenue) = (new RoadSpan(86000, 99000), new RoadSpan(99000, 111000), new RoadSpan(111000, 125500));
        foreach (var distance in new[] { 89700, 91600, 99300, 102000, 105000, 112200, 119400 })
            AddParty(distance, Right);
        foreach (var distance in new[] { 92800, 114000 })
            AddParty(distance, Left);

        Border(new(90100, 91000), Right);
        Line(new(90400, 93000), Right, 900, FairGardens.Trees[2], FairBalloons.Bunches[0], FairBooths.Stalls[0]);
        Line(descent with { To = 94500 }, Left, 900, FairGardens.Blossoms[0], FairBooths.Tents[0], FairGardens.Trees[2]);

        Line(new(110500, 115500), Right, 1000, FairBooths.Parade);
        Line(lakeside, Right, 2400, FairBalloons.Bunches);
        Line(avenue with { To = 120000 }, Right, 950, FairGardens.Trees[2], FairBalloons.Bunches[2]);
        Line(avenue with { To = 121000 }, Left, 1100, FairGardens.Blossoms[0], FairBalloons.Bunches[1], FairGardens.Trees[0]);
        Border(new(95000, 109500), Left);
        Border(new(95500, 109500), Right);
        Border(new(115000, 119000), Right);
        Border(new(121500, 126000), Left);

        foreach (var place in Strewn(descent with { To = 94000 }, 2200, 2600, 4800).Concat(Strewn(avenue, 2400, 2700, 5200)))
            Grove(place.Scaled(1.15f), 1100, 3, [.. FairGardens.Trees, .. FairGardens.Blossoms]);
        // The third argument is the offset from the road, so these groves and the next stand on
        // the right, farther out than the helter-skelter at 4600.
        foreach (var place in Along(new(94500, 102500), 900, 6000))
            Grove(place, 1300, 4, [.. FairBooths.Tents, .. FairGardens.Blossoms, FairGardens.Trees[0]]);
        foreach (var place in Along(new(103500, 124000), 1500, 6400))
            Grove(place.Scaled(1.25f), 1100, 3, [.. FairHouses.Plain, .. FairGardens.Trees]);

        Span(new(98600, 101600), 3000, FairArches.Balloons, FairArches.Lanterns);
        Span(new(117600, 121200), 1800, FairArches.Lanterns, FairArches.Bunting);
        AddHotAirBalloon(97000, 7000, 1700);
        AddHotAirBalloon(103000, 6200, 1900);
        AddHotAirBalloon(112000, 6000, 1100);
        AddHotAirBalloon(114000, -5000, 1200);
        AddHotAirBalloon(129000, 5500, 1400);
    }
}
