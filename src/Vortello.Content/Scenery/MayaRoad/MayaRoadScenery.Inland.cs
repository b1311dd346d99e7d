/*
 * Furnishes the road from the start line to the cave, and the fork's second way beside it. The
 * layout must have both a fork and a tunnel, since the code reads them without a fallback.
 * Landmarks and reserved ground mostly come before the loops that strew plants, and Furnish runs
 * BuildTemples before GrowJungle, so changing the order changes which props get the ground.
 */
using static Vortello.Content.JunglePlants;

namespace Vortello.Content;

// From the start line through the jungle, either side of the pyramid and into the cave.
sealed partial class MayaRoadScenery
{
    void GrowJungle()
    {
        var god = SeenFrom(3000, 8300, 4300);
        Put(MayaCarvings.RainGod, god);
        // Circles of 1700 only 800 apart merge into a strip from about 1200 to 4600 off the road,
        // which keeps the view of the god open.
        foreach (var distance in new RoadSpan(4400, 9200).Every(800))
            Reserve(Layout.LandAt(distance, 2900), 1700);
        Mist(god.Shifted(0, 100, 1200));
        Flock(god.Shifted(0, 1500, 2200), radius: 1500);
        HangBridge(10600);
        Put(JungleAnimals.Toucan, Greeting(3600, -1400));
        Put(JungleAnimals.Toucan, Greeting(15000, 1400).Scaled(1.2f));
        Put(JungleAnimals.Frog, Greeting(8400, -1400));
        Put(MayaCarvings.SandHead, Greeting(12900, 1900).Scaled(1.15f));
        Put(Blossom, Beside(4600, -1900).Scaled(1.2f));
        Put(FlameTree, Beside(14400, 2400).Scaled(1.3f));

        var jungle = new RoadSpan(2600, 15500);
        foreach (var place in Strewn(jungle, 1300, 1900, 2700))
            Grove(place, 900, 4, Trees);
        foreach (var place in Strewn(jungle, 800, 1350, 1700))
            TryPut(Bush, place);
        Border(new(2500, 19000), 420, side: -1);
        Border(new(2500, 19000), 420, side: 1);
    }

    void BuildTemples()
    {
        // Sun, flock and front columns are all shifted from this place, so the group moves as one.
        var pyramid = new PropPlace(Layout.Terrain.Under(Fork.AxisAt(27100)), Yaw: 180);
        Put(MayaTemples.Pyramid, pyramid);
        Sun(pyramid.Shifted(0, MayaTemples.PyramidHeight + 1250, 0).Scaled(1.15f));
        Flock(pyramid.Shifted(0, 1700, 0), radius: 2700);
        Reserve(Fork.AxisAt(22500), 1200);
        foreach (var side in new[] { -1, 1 })
        {
            // Greeting takes its turn from the sign of the offset, so the two heads mirror each
            // other: 140 degrees are added at -1600 and taken away at 1600.
            Put(MayaCarvings.JadeHead, Greeting(17200, side * 1600));
            Put(MayaTemples.Column, pyramid.Shifted(side * 750, 0, 2900).Scaled(1.2f));
        }

        foreach (var distance in new[] { 22600, 26200, 29800 })
            Span(MayaTemples.Gate, distance);
        foreach (var place in Along(new(20400, 35000), 1800, 1450).Concat(Along(new(24400, 33000), 1800, -1250)))
            TryPut(MayaTemples.Column, place);
        // The 2700 is the figure Pyramid is declared with. Scaling it along with the prop keeps
        // the near edge about 2000 from the road's middle: scale 0.7 gives an offset of 3890.
        foreach (var (distance, scale) in new[] { (25200, 0.55f), (29000, 0.7f), (33500, 0.5f) })
            Put(MayaTemples.Pyramid, Beside(distance, 2000 + 2700 * scale).Scaled(scale));
        foreach (var distance in new[] { 27400, 31400 })
            TryPut(MayaCarvings.SandHead, Greeting(distance, 2050).Scaled(1.2f));
        foreach (var place in Along(new(17500, 38500), 2100, 2500))
            Grove(place, 800, 3, Palm, Palm, MayaTemples.Ruin);
    }

    void GrowJungleWay()
    {
        // Greeting, Span and Border fall back to the main road when no way is given, so calls
        // meant for this one have to pass it.
        var way = Fork.Second;
        foreach (var distance in new RoadSpan(22400, 30600).Every(1350))
            Span(Bower, distance, way, Dice.Between(-9, 9));
        Emit(new(way.At(26500).Beside(0, 500)), Fireflies);
        Put(JungleAnimals.Toucan, Greeting(31400, -1330, way));
        Put(JungleAnimals.Frog, Greeting(28600, -1400, way));
        Put(JungleAnimals.Frog, Greeting(33400, -1400, way).Tinted(Colour.Hex(0xFFFF80)));
        foreach (var distance in new RoadSpan(18200, 38500).Every(1100))
        {
            TryPut(Dice.Chance(0.5f) ? Toadstools : Bush, Greeting(distance, -1450, way).Scaled(Dice.Between(1, 1.4f)));
            Grove(Greeting(distance, -2400, way), 700, 3, [.. Trees, Blossom]);
        }

        foreach (var distance in new RoadSpan(23100, 33000).Every(1350))
            TryPut(Toadstools, Greeting(distance, 1400, way));
        Border(new(19000, 39000), 450, side: -1, way);
        Border(new(21000, 34500), 450, side: 1, way);
        Grove(new(Fork.AxisAt(32000)), 1100, 6, Palm, Kapok, Bush);
    }

    void FillCave()
    {
        var cave = Layout.SpanOf(RoadKind.Tunnel)!.Value;
        Span(MayaCarvings.Jaguar, cave.From);
        // Circles of 3000 at every 1500 overlap along the cave and past its ends, so that
        // CoverIsland, which runs later, plants no trees there.
        foreach (var distance in cave.Grown(1500).Every(1500))
            Reserve(Layout.Road.At(distance).Position, 3000);

        Prop[] finds = [MayaCave.BlueCrystals, MayaCave.PinkCrystals, MayaCave.Treasure];
        foreach (var (i, distance) in cave.Grown(-1100).Every(1200).Index())
        {
            Inside(MayaCave.Stalactites, Across(distance).Turned(i % 2 * 180));
            Inside(finds[i % finds.Length], Greeting(distance, -Wayside).Shifted(0, 100, 0));
            // The left side runs through three finds and the right through the first two, so
            // treasure lies only on the left: i = 2 gives treasure there and blue crystals here.
            Inside(finds[i % 2], Greeting(distance, Wayside + 60).Shifted(0, 140, 0).Scaled(1.4f));
        }

        foreach (var top in new TunnelMeshes(Layout, cave).TorchTops())
            Kindle(new(top), new(Vector3.Zero, Height: 210), TrackObjects.TunnelName);
        foreach (var distance in cave.Grown(-2000).Every(2800))
            Emit(Across(distance).Shifted(0, 550, 0), Fireflies);

        void Inside(Prop prop, PropPlace place) =>
            Enliven(place, spot => AddPart(spot, prop).Get<MeshView>().CastsShadows = false, TrackObjects.TunnelName);
    }
}
