/*
 * Dresses the fairground's stretch of road in two passes. PlaceFairgroundRides sets the large
 * pieces at fixed distances, and FurnishFairground fills in between with parties, rows of booths,
 * groves and arches. Furnish calls the first well before the second, so the rides hold their
 * ground by the time that TryPut looks for room for booths and drums. Offsets given to Beside are
 * negative on the left of the road and positive on the right.
 */
namespace Vortello.Content;

// In through the lion's mouth, through the big top and under the roller coaster. The road bends right, so the left is what shows.
sealed partial class FunCityScenery
{
    const float LionGate = 30300, BigTop = 41600;

    void PlaceFairgroundRides()
    {
        Put(FairArches.Lion, Across(LionGate));
        foreach (var side in new[] { Left, Right })
        {
            AddParty(BigTop - 500, side);
            AddParty(BigTop + 700, side);
        }

        Put(FairBooths.BigTop, Across(BigTop));
        AddCarousel(Beside(35800, -1950));
        Put(FairRides.HelterSkelter, Beside(37600, -3100));
        AddSwings(Beside(46600, -2300));
        AddSwings(Beside(44500, 3000));
        AddCarousel(Beside(61000, -2050));
        AddBigWheel(SeenFrom(48000, 57500, -7200).Scaled(0.8f));
        AddStand(48600, Left);
        AddCoaster(new(Layout, FairPaint.Teal, FairPaint.Cream,
        [
            (50500, -2400, 450), (52300, -2300, 1250), (54000, -1900, 500), (55500, -1500, 900), (56800, 300, 1000),
            (57200, 2400, 600), (54500, 3000, 1500), (51500, 2900, 700), (50000, 1500, 1000), (49500, -900, 1000),
        ]));
    }

    void FurnishFairground()
    {
        var grounds = Layout.District(FunCity.Fairground);
        foreach (var distance in new[] { 33400, 38200, 45000, 57800 })
            AddParty(distance, Left);

        Line(grounds, Left, 800, FairBooths.Parade);
        // Line takes the parade in the same order on both sides, so the unequal steps, 800 and
        // 1300, keep the rows from mirroring each other.
        Line(grounds, Right, 1300, FairBooths.Parade);
        foreach (var place in Strewn(grounds, 2600, 2900, 4600))
            Grove(place.Scaled(1.3f), 1500, 3, [.. FairBooths.Tents, FairGardens.Trees[0]]);

        Span(new(32600, 34600), 2000, FairArches.Bunting, FairArches.Lanterns);
        Put(FairArches.Bunting, Across(45600));
        Put(FairArches.Lanterns, Across(59000));
        AddHotAirBalloon(36000, -6500, 1100);
        AddHotAirBalloon(46000, -6000, 900);
        AddHotAirBalloon(62000, -5500, 1300);
    }
}
