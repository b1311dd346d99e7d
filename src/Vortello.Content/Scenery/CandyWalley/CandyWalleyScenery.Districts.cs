/*
 * Furnishes the lap in five stretches, one method for each, with places given as a distance along
 * the road and an offset to its side, negative on the left. Each method first puts down arches,
 * landmarks and crowds at fixed places, then fills the rest of its RoadSpan with lines of smaller
 * props at given steps and offsets. AddMill, AddCandle and AddStream join a fixed prop to a moving
 * part that Enliven hangs at the same place. Distances are written out as numbers, so a change to
 * the road's course means going through them again.
 */
using static Vortello.Content.Bakery;
using static Vortello.Content.SweetPlants;

namespace Vortello.Content;

// What stands in each district, in the order of the lap. Landmarks come first, so that the rest keeps clear of them.
sealed partial class CandyWalleyScenery
{
    void FurnishWood()
    {
        (float Distance, int Icing)[] doughnuts =
            [(3300, 0), (10500, 1), (11400, 2), (12300, 0), (16400, 2), (23300, 0), (24200, 1), (25100, 2)];
        // Icing is an index into CandyArches.Doughnuts, so it has to stay within 0 to 2.
        foreach (var (distance, icing) in doughnuts)
            Span(CandyArches.Doughnuts[icing], distance);

        AddMill(8200);
        AddMill(20500);
        Jellies(5600, 750);
        Jellies(13600, -700);
        Jellies(18400, 750);

        var wood = new RoadSpan(2500, 27000);
        // Lollipops are spread in twice to give them a larger share of the list than canes and
        // flosses.
        Line(wood, step: 800, nearest: 520, farthest: 1100, scale: 0.9f, [.. Lollipops, .. Lollipops, Cane, .. Flosses]);
        Line(wood, step: 1000, nearest: 1400, farthest: 3400, scale: 1.35f, [.. Lollipops, .. Flosses]);
        Line(wood, step: 900, nearest: 400, farthest: 1200, scale: 0.9f, [.. Gumdrops, .. Toffees]);
        Line(wood, step: 1100, nearest: 290, farthest: 420, scale: 0.9f, Posy);
        // The groves start at 4800, beyond the 3400 where the lines end, and fill the background.
        foreach (var place in Strewn(wood, step: 5000, nearest: 4800, farthest: 7500))
            Grove(place.Scaled(1.5f), radius: 1600, count: 4, [.. Lollipops, Flosses[0]]);
    }

    void FurnishRiver()
    {
        // Relies on the layout having at least two jumps. Each river needs its own, because it
        // crosses the road at that jump's pool.
        AddRiver(Layout.Jumps[0], Facing(33000, 1900));
        AddRiver(Layout.Jumps[1], Facing(37600, 2100).Scaled(1.15f));

        // A spring on the hill beyond the second jump, which comes down toward the road and turns away to the lake.
        AddStream(Facing(39900, -2300).Scaled(0.7f), seenFrom: 36800,
            Layout.LandAt(38700, -2700), Layout.LandAt(37200, -3400), Layout.LandAt(35800, -5200));
        Put(ChocolateWorks.PouringPot, Across(41400));
        // Has to come before the lines below, or they could already have filled this ground.
        Reserve(Facing(39000, -1100).Position, 1900);
        // The numbers in seenFrom are distances on the road before the landmark, from which a
        // driver coming up should see it.
        Feature(ChocolateWorks.Fountain, Facing(34300, -1900), seenFrom: [26000, 29000]);
        Jellies(28200, -600);

        var banks = new RoadSpan(26500, 41000);
        Line(banks, step: 900, nearest: 480, farthest: 900, scale: 0.8f, ChocolateWorks.Bar, Marshmallows, Cookie, Meringue);
        Line(banks, step: 1300, nearest: 1500, farthest: 5000, scale: 1.3f, ChocolateWorks.Bar, Marshmallows, Cookie, Strawberry);
    }

    void FurnishPeaks()
    {
        foreach (var distance in new[] { 44500, 47300, 50500, 53200 })
            Span(CandyArches.Canes, distance);

        Span(CandyArches.SwissRoll, 62700);
        Feature(IceCreams.Sundae, Facing(58600, 4000).Scaled(0.8f), seenFrom: [52500, 54500]);
        (float Distance, float Beyond)[] peaks = [(45500, 4600), (50000, -5200), (52000, 5200), (62000, 5600), (69000, 6500)];
        // The row's position picks the model, so IceCreams.Peaks needs at least as many entries as
        // there are rows here.
        foreach (var (number, (distance, beyond)) in peaks.Index())
            Put(IceCreams.Peaks[number], Facing(distance, beyond).Scaled(0.7f));

        Crowd(48000, 700, count: 2, [CandyFolk.Snowman], Sway);
        Crowd(59500, 850, count: 3, [CandyFolk.Snowman], Sway);
        Jellies(65000, -600);

        var snow = new RoadSpan(41000, 68000);
        Line(snow, step: 850, nearest: 520, farthest: 1100, scale: 0.85f, [.. IceCreams.Cornets, .. IceCreams.Lollies]);
        Line(snow, step: 1500, nearest: 1500, farthest: 3600, scale: 1.3f, [.. IceCreams.Cornets, IceCreams.Lollies[0]]);
        Line(snow, step: 900, nearest: 480, farthest: 2400, scale: 1, IceCreams.Scoops);
        foreach (var place in Strewn(snow, step: 4000, nearest: 4500, farthest: 8000))
            Grove(place.Scaled(1.5f), radius: 1500, count: 4, [.. IceCreams.Cornets, .. IceCreams.Scoops]);
    }

    void FurnishMountain()
    {
        var cake = Beside(CandyWalley.CakeDistance, CandyWalley.CakeOffset);
        Feature(CakeMountain.Cake, cake, seenFrom: [68000, 74000, 78000]);
        // The feet are given in the cake's own space. Shifting comes before scaling, so that the
        // 1.15 enlarges the candle and not its distance from the cake's middle.
        foreach (var foot in CakeMountain.Candles)
            AddCandle(cake.Shifted(foot.X, foot.Y, foot.Z).Scaled(1.15f));

        // A row of smaller candles close along the left of the road, with feet on the land and not
        // on the cake.
        foreach (var distance in new RoadSpan(82500, 93500).Every(1250))
            AddCandle(Facing(distance, -330).Scaled(0.7f));

        Feature(MacaronTower, Facing(91000, 2100).Scaled(0.95f), seenFrom: [84000, 87000]);
        Span(CandyArches.Doughnuts[0], 94100);
        Span(CandyArches.SwissRoll, 101200);
        Jellies(73500, 800);
        Jellies(85000, -800);
        Jellies(90500, 800);
        Jellies(97000, -800);

        // The cake is seen over the left wall, so only low things stand there.
        foreach (var distance in new RoadSpan(76000, 82000).Every(1000))
            Put(Strawberry, Facing(distance, -750).Scaled(0.7f));

        var table = new RoadSpan(68000, 103000);
        Line(table, step: 1000, nearest: 600, farthest: 1200, scale: 0.9f, [.. Cupcakes, Strawberry, Macarons, Slice]);
        Line(table, step: 1700, nearest: 1800, farthest: 4200, scale: 1.6f, [.. Cupcakes, Macarons, Slice, Slice]);
        Line(table, step: 1100, nearest: 420, farthest: 1500, scale: 0.85f, Meringue, Strawberry);
        foreach (var place in Strewn(table, step: 6000, nearest: 5000, farthest: 8000))
            Grove(place.Scaled(1.6f), radius: 1500, count: 3, Strawberry, Meringue, Flosses[0]);
    }

    void FurnishVillage()
    {
        // The mill and the arches go in before the houses, whose lines run through the same
        // stretch.
        AddMill(115500);
        Span(CandyArches.Canes, 109500);
        Span(CandyArches.Canes, 120800);
        (float Distance, float Beyond)[] crowds =
            [(106000, -700), (112500, 700), (117500, 700), (126200, 450), (126500, -450), (600, 450), (900, -450)];
        // The crowds at 600 and 900 stand just after the start and those at 126200 and 126500 late
        // in the lap, on both sides of the road in each case.
        foreach (var (distance, beyond) in crowds)
            Crowd(distance, beyond, count: 3, [CandyFolk.Gingerbread], Sway);

        // Runs 2000 past the road's length, over the start of the lap, and so ends shortly before
        // the wood begins at 2500.
        var street = new RoadSpan(103500, Layout.Road.Length + 2000);
        Line(street, step: 1500, nearest: 1000, farthest: 1600, scale: 0.95f, [.. Cottages, .. Cottages, .. CupcakeHouses]);
        Line(street, step: 2600, nearest: 2800, farthest: 5000, scale: 1.2f, [.. Cottages, .. CupcakeHouses, .. Flosses]);
        // Single canes are repeated by hand to outweigh the gumdrops, which are spread in whole.
        Line(street, step: 750, nearest: 380, farthest: 700, scale: 0.75f, [Cane, Cane, Cane, Lollipops[0], .. Gumdrops]);
        Line(street, step: 1100, nearest: 290, farthest: 420, scale: 0.9f, Posy);
    }

    /// <summary>
    /// Handed to Crowd as a function, so that each figure can be given a phase of its own and they
    /// don't swing as one.
    /// </summary>
    static SceneryMotion Sway(float phase) => SceneryMotion.Swing(Vector3.UnitZ, degrees: 11, seconds: 1.1f, phase);

    void AddMill(float distance)
    {
        var place = Facing(distance, 2600);
        // Derived from the mill's own distance: one at 8200 is to be seen from 2200 and 4200. A
        // mill nearer the start than 6000 would give a negative distance.
        Feature(Mill, place, seenFrom: [distance - 6000, distance - 4000]);
        // The sails are a separate part at the hub, since the tower must stay still while they
        // turn once in 7 s.
        Enliven(place, spot => AddPart(spot, MillSails, SceneryMotion.Spin(Vector3.UnitZ, secondsPerTurn: 7), MillHub));
    }

    void AddCandle(PropPlace place)
    {
        // The wick is found from the place after its scaling, so that the flame meets a candle of
        // another size. The phase is drawn here and not in the lambda, which keeps it the same
        // whenever that runs.
        var (wick, phase) = (place.Shifted(0, CakeMountain.CandleHeight, 0), Dice.Fraction());
        Put(CakeMountain.Candle, place);
        Enliven(wick, spot => AddPart(spot, CakeMountain.Flame, CandyFolk.Flicker(phase)));
    }

    /// <summary>A fall, and the river that runs from it through a jump's pool and down to the lake.</summary>
    void AddRiver(RoadJump jump, PropPlace fall)
    {
        // The river passes the ford at 1200 on one side of the road and 1500 on the other, so it
        // crosses at the pool. It then goes 40 percent of the way toward 34500: from a ford at
        // 37500 that is 36300.
        var ford = jump.Pool.Middle;
        AddStream(fall, seenFrom: ford - 4500,
            Layout.LandAt(ford, 1200), Layout.LandAt(ford, -1500), Layout.LandAt(float.Lerp(ford, 34500, 0.4f), -4200));
    }

    /// <summary>A fall, and a stream that runs from its foot through some places on the land.</summary>
    void AddStream(PropPlace fall, float seenFrom, params Vector3[] places)
    {
        // The course starts 300 behind the fall and passes 700 in front of it, so that the river's
        // end is hidden under the fall. At least one further place is needed, because through[2]
        // is read below.
        Vector3[] through = [fall.Shifted(0, 0, -300).Position, fall.Shifted(0, 0, 700).Position, .. places];
        var course = new Spline(through);
        Feature(ChocolateWorks.Fall, fall, seenFrom);
        Enliven(fall, spot => AddPart(spot, ChocolateWorks.Froth, CandyFolk.Flicker(0)));
        // The river is modelled relative to through[2] and put down at that same point. Both uses
        // have to name the same place, or the river would leave its bed.
        Put(ChocolateWorks.River(course, Layout.Terrain, through[2]), new(through[2]));
        // Reserving 1300 at steps of 700 makes the areas overlap, so the whole course is kept
        // free. Streams therefore have to be added before a district's lines.
        foreach (var along in new RoadSpan(0, course.Length).Every(700))
            Reserve(course.PositionAt(along), 1300);
    }
}
