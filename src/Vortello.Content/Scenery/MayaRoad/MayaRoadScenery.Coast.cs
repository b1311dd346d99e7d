/*
 * Places the props of the cliffs, the serpent, the village and the sea at set distances along the
 * road. Furnish calls BuildVillage early and FillSea near the end. On land, the large pieces and
 * their reserved ground come before the groves and borders, which have to fit into what is left.
 * Between CoastFrom and CoastTo a positive offset is the sea side, so most planting there uses
 * negative ones.
 */
using static Vortello.Content.JunglePlants;

namespace Vortello.Content;

// From the cave along the cliffs, under the serpent and back to the village.
sealed partial class MayaRoadScenery
{
    void RaiseCliffs()
    {
        foreach (var (distance, scale) in new[] { (60400, 0.85f), (63400, 0.95f) })
        {
            // Mist and reserved ground are both shifted from this place, so they follow the fall
            // when it is moved or turned.
            var fall = SeenFrom(distance - 3500, distance, -3100).Scaled(scale);
            Put(MayaCoast.Waterfall, fall);
            Mist(fall.Shifted(0, 100, 950));
            Reserve(fall.Shifted(0, 0, 1700).Position, 1100);
        }

        // Light casts no shadow: merged with the other large props, the bow laid a hard blue band across the road.
        Enliven(Across(61800).Shifted(0, -200, 0), spot => AddPart(spot, MayaCoast.Rainbow).Get<MeshView>().CastsShadows = false);
        Reserve(Layout.LandAt(61800, 1700), 1200);
        Reserve(Layout.LandAt(76500, -1900), 1200);
        HangBridge(66800);
        HangBridge(72200);
        // High enough to pass over the bridges' monkeys.
        Flock(Across(70000).Shifted(0, 1750, 0), radius: 1600);
        Put(JungleAnimals.Toucan, Greeting(57200, -1450));
        Put(JungleAnimals.Frog, Greeting(53000, -1450));
        Put(MayaCoast.Waterfall, SeenFrom(74500, 78500, -3300));
        Prop[] heads = [MayaCarvings.JadeHead, MayaCarvings.DuskHead, MayaCarvings.SandHead];
        // Heads are taken without a remainder: 2800 of road at 1400 a step gives at most three
        // distances, and a longer span or shorter step would run past the array.
        foreach (var (i, distance) in new RoadSpan(80400, 83200).Every(1400).Index())
            Put(heads[i], Greeting(distance, 1650));

        var cliffs = new RoadSpan(52500, 83000);
        foreach (var place in Along(new(65000, 75500), 1150, -2350))
            TryPut(MayaCoast.Crag, place.Turned(Dice.Between(0, 360)).Scaled(Dice.Between(0.8f, 1.4f)));
        foreach (var place in Along(cliffs, 1900, -1950))
            Grove(place, 800, 4, Palm, Kapok, Bush, Bush, FlameTree);
        // CoverIsland leaves the sea side bare along here, so these palms have to be placed by
        // hand.
        foreach (var place in new[] { 52500, 64500, 69500, 85400 }.Select(distance => Beside(distance, 1650)))
            Grove(place, 800, 3, Palm);
        Border(cliffs, 600, side: -1);
    }

    void LaySerpent()
    {
        foreach (var (i, distance) in new[] { 84600, 86200, 87800, 91400 }.Index())
            Span(MayaCarvings.SerpentCoil, distance, skew: i % 2 == 0 ? 14 : -14);
        Put(MayaCarvings.SerpentHead, SeenFrom(90000, 97000, 2700));
        Put(MayaTemples.Pyramid, Beside(88000, -5200).Scaled(0.8f));

        var ridge = new RoadSpan(83000, 99000);
        foreach (var place in Along(ridge, 1600, -2100))
            Grove(place, 900, 4, Palm, Teak, Bush, Blossom, MayaTemples.Ruin);
        Border(ridge, 600, side: -1);
    }

    void BuildVillage()
    {
        foreach (var distance in new[] { -3900, -1900, 1500 })
        {
            // Offset -1560 is left of the road, so these fans have to face right; the next pair
            // mirrors them.
            Stand(Beside(distance, -1560), JungleAnimals.MonkeysFacingRight);
            Stand(Beside(distance, 1560), JungleAnimals.MonkeysFacingLeft);
        }

        foreach (var distance in new[] { 101500, 104000, 107000, 110000 })
            Span(MayaVillage.Bunting, distance);
        foreach (var (distance, offset) in new[] { (100200, 1500), (102700, -1300), (108500, -1500), (111000, 1300) })
            Put(MayaVillage.Totem, Greeting(distance, offset));
        Put(MayaTemples.Pyramid, SeenFrom(101000, 107500, -6000).Scaled(0.9f));

        var village = new RoadSpan(99500, 111500);
        Prop[] huts = [MayaVillage.PinkHut, MayaVillage.BlueHut, MayaVillage.WhiteHut];
        foreach (var (i, distance) in village.Every(1150).Index())
        {
            // One hut in four stands on the right and the rest on the left at two depths: i = 0,
            // 1, 2, 3 gives 1750, -2000, -1700, -2000. With three kinds of hut the pattern repeats
            // after twelve.
            var offset = i % 4 == 0 ? 1750 : -1700 - i % 2 * 300;
            TryPut(huts[i % huts.Length], Greeting(distance, offset).Scaled(Dice.Between(0.9f, 1.2f)));
        }

        foreach (var place in Along(village, 1500, -3000).Concat(Strewn(new(-6000, 2500), 1300, 2200, 2900)))
            Grove(place, 700, 3, Palm, Palm, Kapok);
        foreach (var place in Along(village, 2600, 1700))
            Grove(place, 800, 3, Palm);
        Border(village, 900, side: -1);
    }

    void FillSea()
    {
        var lighthouse = AtSea(76000, bearing: 30, away: 11500);
        Put(MayaTemples.Lighthouse, lighthouse);
        // AtSea measures from the road's heading at the viewpoint: 16 degrees at 29000 away is
        // about 27900 ahead and 8000 to the right.
        Volcano(AtSea(86000, bearing: 16, away: 29000));
        foreach (var (viewpoint, bearing, away, scale) in new[]
        {
            (52000, 38, 13000, 0.9f), (63000, 8, 9500, 1.6f), (64000, 28, 12000, 1), (66000, -6, 10000, 1.7f),
            (72000, 22, 12000, 1.1f), (81000, 12, 11000, 1.4f), (84000, 25, 14000, 1.2f), (95000, 20, 12000, 1),
        })
            Put(MayaCoast.Stack, AtSea(viewpoint, bearing, away).Turned(Dice.Between(0, 360)).Scaled(scale));
        foreach (var viewpoint in new[] { 25000, 58000, 64000, 69000, 79000, 98000 })
            Put(MayaCoast.Islet, AtSea(viewpoint, bearing: 25, away: 24000).Scaled(Dice.Between(1.2f, 1.8f)));
        foreach (var viewpoint in new[] { 52000, 66000, 73000, 84000, 96000 })
            Boat(AtSea(viewpoint, bearing: 36, away: 9500).Scaled(1.3f));
        // AtSea faces back to the viewer and the dolphins spin about their x axis, so a turn of 80
        // shows the leaps nearly from the side.
        Dolphins(AtSea(53000, bearing: 34, away: 5600).Turned(80));
    }
}
