/*
 * Dresses the town, the flyover and the edge of the map. PlaceTownLandmarks claims ground for the
 * clock tower and stands and reserves the inside of a bend. FurnishFlyover and then FurnishTown
 * fill in what is left, with BuildStreet lining the spans named at the top with houses.
 * RaiseSkyline comes after these and works from the terrain grid instead of distances along the
 * road.
 */
namespace Vortello.Content;

// The start, the streets of crooked houses, the flyover among its towers, and the skyline.
sealed partial class FunCityScenery
{
    static readonly RoadSpan HomeStraight = new(-9500, 3000), Square = new(3500, 6400);
    static readonly RoadSpan OldTown = new(8400, 13000), HighStreet = new(17500, 28500);

    void PlaceTownLandmarks()
    {
        Put(FairHouses.ClockTower, SeenFrom(1000, 7400, 2150).Scaled(0.85f));

        // The inside of the old town's bend stays low, so that the flyover shows across it.
        Reserve(Layout.LandAt(8500, -4200), 5000);
        foreach (var distance in new[] { -4600, -2900, -1200, 1400, 3100 })
            AddStand(distance, Right);
        foreach (var distance in new[] { -1200, 1400 })
            AddStand(distance, Left);
    }

    void FurnishTown()
    {
        foreach (var distance in new[] { -7600, 4500, 9400, 11400, 19500, 24500 })
            AddParty(distance, Right);
        foreach (var distance in new[] { -3200, 22000, 27000 })
            AddParty(distance, Left);

        BuildStreet(OldTown, Right, setBack: 850);
        BuildStreet(Square, Right, setBack: 2500);
        Border(Square, Right);
        // This stretches the border from 3500 to 13000, so it also covers the gap between the
        // square and the old town.
        Border(Square with { To = OldTown.To }, Left);
        foreach (var side in new[] { Left, Right })
        {
            BuildStreet(HomeStraight, side, setBack: side == Left ? 1900 : 900);
            BuildStreet(HighStreet, side, setBack: 620);
            Line(HomeStraight, side, 2100, FairBalloons.Bunches);
        }

        foreach (var place in Strewn(new(HomeStraight.From, HighStreet.To), 2600, 3400, 5400))
            Grove(place.Scaled(1.2f), 1100, 3, [.. FairHouses.Plain, .. FairGardens.Trees]);

        Span(new(-7400, -3400), 2000, FairArches.Lanterns, FairArches.Bunting);
        Put(FairArches.Bunting, Across(2600));
        Span(new(18500, 23000), 1500, FairArches.Lanterns, FairArches.Bunting);
    }

    /// <summary>
    /// Starts at a random house and then takes them in turn, so that the streets differ but a house
    /// comes back only after the others. The count moves on even when TryPut finds no room, which
    /// leaves a gap and passes over that house.
    /// </summary>
    void BuildStreet(RoadSpan span, int side, float setBack)
    {
        var next = Dice.Next(FairHouses.All.Length);
        foreach (var place in Along(span, 760, side * (Layout.Plan.Width / 2 + setBack)))
        {
            var house = FairHouses.All[next++ % FairHouses.All.Length];
            // The shift comes before the turn, so it runs along the way that the row faces: up to
            // 140 back, but only 40 forward.
            var plot = place.Shifted(0, 0, Dice.Between(-140, 40)).Turned(Dice.Between(-9, 9));
            TryPut(house, plot.Scaled(Dice.Between(0.9f, 1.12f)));
        }
    }

    void FurnishFlyover()
    {
        const float Crossing = 15100;
        // The layout must have a bridge, or Value throws.
        var bridge = Layout.SpanOf(RoadKind.Bridge)!.Value;
        Span(bridge, 1090, FairArches.Hoops);
        Put(FairArches.Welcome, Across(62600));

        // The board hangs on the flyover's side, over the street below.
        var board = new Prop(PropSize.Medium, 0, pen => pen.At(0, 920, 0).NameBoard(2400));
        Put(board, Across(Crossing - 1250));

        foreach (var side in new[] { Left, Right })
        {
            var plots = Along(new(62500, 84000), 1350, side * 2700).Concat(Along(new(63000, 80000), 1700, side * 4300));
            // The offsets are measured from the flyover's own stretch, but other road runs beneath
            // it. The clearance test drops plots that would land too near any of it.
            foreach (var plot in plots.Where(plot => Layout.ClearanceAt(plot.Position) > 1500))
                TryPut(Dice.Pick(FairTowers.All), plot.Shifted(0, 0, Dice.Between(-300, 200)).Scaled(Dice.Between(0.85f, 1.3f)));

            Line(new(78500, 85500), side, 1400, FairBalloons.Bunches);
        }

        AddParty(80000, Left);
        AddParty(82800, Right);
        AddParty(84000, Left);
        // The height has to be in the spot, because Circle overwrites the airship's local position
        // with a y of 0 at each tick.
        var overhead = Beside(84000, -7000).Shifted(0, 2300, 0);
        Enliven(overhead, spot => AddPart(spot, FairBalloons.Airship, SceneryMotion.Circle(4500, 70)));
    }

    /// <summary>A belt of towers all round the map, in clusters that rise and fall.</summary>
    void RaiseSkyline()
    {
        const int CellsApart = 2;
        var land = Layout.Terrain;
        // Takes every second grid point, both edges included: 100 columns give the indices 0, 2
        // and so on up to 100, so the terrain must accept an index equal to its count.
        var sites =
            from column in Enumerable.Range(0, land.Columns / CellsApart + 1)
            from row in Enumerable.Range(0, land.Rows / CellsApart + 1)
            select land[column * CellsApart, row * CellsApart];
        foreach (var site in sites.Where(site => Layout.ClearanceAt(site) is > 10200 and < 12800))
        {
            // Bumps depends on the site, so neighbouring towers rise and fall together, while the
            // dice add up to 0.25 for each tower alone.
            var scale = 0.65f + 0.75f * Terrain.Bumps(site, 5000) + Dice.Between(0, 0.25f);
            Put(Dice.Pick(FairTowers.All), new(site, Dice.Between(0, 90), scale));
        }
    }
}
