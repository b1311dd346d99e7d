namespace Vortello.Content;

// The training race's stretch: downhill toward the big wheel, round the lake beside the roller coaster, and past the castle.
sealed partial class FunCityScenery
{
    void PlaceParkRides()
    {
        var wheel = SeenFrom(90000, 99400, 5200).Scaled(1.05f);
        AddBigWheel(wheel);
        Enliven(wheel.Shifted(0, 2700, -2500), Fireworks.AddTo);

        var castle = SeenFrom(111000, 119000, 4300);
        Put(FairHouses.Castle, castle);
        Enliven(castle.Shifted(0, 2400, -2500), Fireworks.AddTo);

        Put(FairArches.Welcome, Across(87200));
        Put(FairArches.Rainbow, Across(110200));
        AddCarousel(Beside(97200, 2050));
        AddCarousel(Beside(116200, 2050));
        AddSwings(Beside(95000, -2500));
        AddSwings(Beside(124500, 2500));
        Put(FairRides.HelterSkelter, Beside(96200, 4000));
        Put(FairRides.HelterSkelter, Beside(113500, 3200));
        AddCoaster(new(Layout, FairPaint.Yellow,
        [
            (100600, 2300, 350), (102000, 1900, 950), (103300, 1700, 350), (104600, 1600, 900), (106000, 200, 950),
            (107200, -1500, 800), (108700, -1300, 900), (108700, 1200, 950), (107800, 3000, 600), (106300, 3600, 1650),
            (104800, 3700, 600), (103300, 3800, 1450), (101600, 3600, 700),
        ]));

        var lake = SeenFrom(96000, 104000, -3700);
        lake = lake with { Position = lake.Position with { Y = Layout.Plan.Terrain.WaterLevel!.Value } };
        Enliven(lake.Scaled(1.15f), spot => AddPart(spot, FairGardens.Duck, SceneryMotion.Swing(Vector3.UnitZ, 5, 3.5f)));
        foreach (var phase in new[] { 0, 0.08f, 0.16f })
            Enliven(lake.Shifted(0, 0, 0).Scaled(0.4f), spot => AddPart(spot, FairGardens.Duck, SceneryMotion.Circle(3300, 24, phase)));
    }

    void FurnishPark()
    {
        var (descent, lakeside, avenue) = (new RoadSpan(86000, 99000), new RoadSpan(99000, 111000), new RoadSpan(111000, 125500));
        foreach (var distance in new[] { 91300, 94600, 99300, 102000, 105000, 112200, 118200, 120600 })
            AddParty(distance, Right);
        foreach (var distance in new[] { 92200, 114000, 123000 })
            AddParty(distance, Left);

        Prop[] promenade = [.. FairBooths.Stalls.SelectMany((stall, i) => new[] { stall, FairBalloons.Bunches[i % 3], FairBooths.Tents[i + 1] })];
        Line(descent, Right, 900, promenade);
        Line(descent with { To = 95000 }, Left, 900, [FairGardens.Blossoms[0], .. promenade]);
        Line(lakeside, Right, 1300, FairBalloons.Bunches);
        Line(avenue, Right, 950, FairGardens.Blossoms[0], FairGardens.Trees[2], FairBooths.Stalls[1], FairGardens.Blossoms[1]);
        Line(avenue, Left, 1100, FairGardens.Blossoms[0], FairBalloons.Bunches[1], FairGardens.Trees[0]);
        Line(new(95000, 112000), Left, 620, FairGardens.Flowers);
        Line(lakeside, Right, 700, FairGardens.Flowers);

        foreach (var place in Strewn(descent with { To = 94000 }, 2200, 2600, 4800).Concat(Strewn(avenue, 2400, 2700, 5200)))
            Grove(place.Scaled(1.15f), 1100, 4, [.. FairGardens.Trees, .. FairGardens.Blossoms]);
        foreach (var place in Along(new(95000, 124000), 1500, 6400))
            Grove(place.Scaled(1.25f), 1100, 3, [.. FairHouses.All, .. FairGardens.Trees]);

        Span(new(96000, 103500), 2500, FairArches.Lanterns, FairArches.Balloons, FairArches.Bunting);
        Span(new(114500, 124000), 2400, FairArches.Lanterns, FairArches.Bunting, FairArches.Lanterns, FairArches.Balloons);
        AddHotAirBalloon(97000, 7000, 1700);
        AddHotAirBalloon(103000, 6200, 1900);
        AddHotAirBalloon(112000, 6000, 1100);
        AddHotAirBalloon(114000, -5000, 1200);
        AddHotAirBalloon(129000, 5500, 1400);
    }
}
