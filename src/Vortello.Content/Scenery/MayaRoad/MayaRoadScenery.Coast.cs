using static Vortello.Content.JunglePlants;

namespace Vortello.Content;

// From the cave along the cliffs, under the serpent and back to the village.
sealed partial class MayaRoadScenery
{
    void RaiseCliffs()
    {
        foreach (var (distance, scale) in new[] { (60600, 1.05f), (63600, 1.25f) })
        {
            var fall = SeenFrom(distance - 5000, distance, -2750).Scaled(scale);
            Put(MayaCoast.Waterfall, fall);
            Mist(fall.Shifted(0, 100, 950));
        }

        Put(MayaCoast.Rainbow, Across(61800).Shifted(0, -700, 0));
        HangBridge(66800);
        HangBridge(72200);
        Flock(Across(70000).Shifted(0, 1200, 0), radius: 1600);
        Put(JungleAnimals.Toucan, Greeting(57200, -1250));
        Put(JungleAnimals.Frog, Greeting(53000, 1450));
        Put(MayaCoast.Waterfall, SeenFrom(71000, 77500, -2900));
        foreach (var distance in new RoadSpan(79000, 83000).Every(1300))
            Put(Dice.Pick([MayaCarvings.JadeHead, MayaCarvings.SandHead]), Greeting(distance, 1750).Scaled(1.15f));

        var cliffs = new RoadSpan(52500, 83000);
        foreach (var place in Along(new(65000, 81000), 1150, -2300))
            TryPut(MayaCoast.Crag, place.Turned(Dice.Between(0, 360)).Scaled(Dice.Between(0.8f, 1.4f)));
        foreach (var place in Along(cliffs, 1900, -1750))
            Grove(place, 800, 4, Palm, Kapok, Bush, Bush, FlameTree);
        foreach (var place in Along(cliffs, 3300, 1650))
            Grove(place, 600, 3, Palm);
        Border(cliffs, 900);
    }

    void LaySerpent()
    {
        foreach (var (i, distance) in new[] { 84900, 86300, 87700, 91400, 92800 }.Index())
            Span(MayaCarvings.SerpentCoil, distance, skew: i % 2 == 0 ? 14 : -14);
        Put(MayaCarvings.SerpentHead, SeenFrom(90000, 96300, 1900).Scaled(1.25f));
        Put(MayaTemples.Pyramid, Beside(88000, -5200).Scaled(0.8f));

        var ridge = new RoadSpan(83000, 99000);
        foreach (var place in Along(ridge, 1600, -2100))
            Grove(place, 900, 4, Palm, Teak, Bush, Blossom, MayaTemples.Ruin);
        Border(ridge, 800);
    }

    void BuildVillage()
    {
        foreach (var distance in new[] { -3900, -1900, 1500 })
        {
            Stand(Beside(distance, -1520));
            Stand(Beside(distance, 1520));
        }

        foreach (var distance in new[] { 101500, 104000, 107000, 110000 })
            Span(MayaVillage.Bunting, distance);
        foreach (var (distance, offset) in new[] { (99000, 1500), (102700, -1300), (105500, -1500), (108500, -1500), (111000, 1300) })
            Put(MayaVillage.Totem, Greeting(distance, offset));
        Put(MayaTemples.Pyramid, SeenFrom(101000, 107500, -6000).Scaled(0.9f));

        var village = new RoadSpan(99500, 111500);
        Prop[] huts = [MayaVillage.PinkHut, MayaVillage.BlueHut, MayaVillage.WhiteHut];
        foreach (var (i, distance) in village.Every(1150).Index())
            TryPut(huts[i % huts.Length], Greeting(distance, i % 3 == 0 ? 1850 : -1900 - i % 2 * 500).Scaled(Dice.Between(0.9f, 1.2f)));
        foreach (var place in Strewn(village with { To = Layout.Road.Length + 2500 }, 1500, 1700, 2800))
            Grove(place, 700, 3, Palm, Palm, Bush);
        Border(village, 800);
    }

    void FillSea()
    {
        var lighthouse = AtSea(76000, bearing: 3, away: 10500);
        Put(MayaTemples.Lighthouse, lighthouse);
        Beacon(lighthouse.Shifted(0, 4780, 0).Scaled(1.1f));
        Volcano(AtSea(86000, bearing: 16, away: 29000));
        foreach (var (viewpoint, bearing, away, scale) in new[]
        {
            (52000, 32, 9000, 0.8f), (63000, 8, 9500, 1.2f), (64000, 28, 12000, 1), (68000, 0, 10000, 1.3f),
            (72000, 22, 12000, 1.1f), (81000, 12, 11000, 1.4f), (84000, 25, 14000, 1.2f), (95000, 20, 12000, 1),
        })
            Put(MayaCoast.Stack, AtSea(viewpoint, bearing, away).Turned(Dice.Between(0, 360)).Scaled(scale));
        foreach (var viewpoint in new[] { 25000, 53000, 64000, 69000, 79000, 98000 })
            Put(MayaCoast.Islet, AtSea(viewpoint, bearing: 25, away: 24000).Scaled(Dice.Between(1.2f, 1.8f)));
        foreach (var viewpoint in new[] { 54000, 66000, 73000, 82000, 97000 })
            Boat(AtSea(viewpoint, bearing: 36, away: viewpoint < 60000 ? 6500 : 12000).Scaled(1.5f));
        Dolphins(AtSea(53000, bearing: 34, away: 5600).Turned(80));
    }
}
