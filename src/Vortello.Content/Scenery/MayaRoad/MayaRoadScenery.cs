using static Vortello.Content.JunglePlants;

namespace Vortello.Content;

/// <summary>A jungle island: a village, a forest, temples, a cave and cliffs above the sea.</summary>
sealed partial class MayaRoadScenery(TrackLayout layout) : TrackScenery(layout)
{
    /// <summary>From the road's middle to just behind its wall.</summary>
    const float Wayside = 1180;

    /// <summary>Between these distances the sea lies open on the right.</summary>
    const float CoastFrom = 51000, CoastTo = 108000;

    static readonly Prop[] Trees = [Kapok, Kapok, Teak, Teak, Palm, Palm];
    static readonly Prop[] Flowers = [RedFlower, PinkFlower, GoldFlower];

    protected override IEnumerable<Material> OwnMaterials => MayaMaterials.Make();

    RoadFork Fork => Layout.Fork!;

    float SeaLevel => Layout.Plan.Terrain.WaterLevel ?? 0;

    protected override void Furnish()
    {
        ClearFlightPaths();
        BuildVillage();
        BuildTemples();
        GrowJungle();
        GrowJungleWay();
        FillCave();
        RaiseCliffs();
        LaySerpent();
        FillSea();
        CoverIsland();
    }

    void ClearFlightPaths()
    {
        const int Steps = 6;
        foreach (var (shot, step) in Layout.FlyBy.SelectMany(shot => Enumerable.Range(0, Steps + 1).Select(step => (shot, step))))
            Reserve(shot.At((float)step / Steps).Position, 700);
    }

    /// <summary>On the land beside a way, turned partly toward those who come.</summary>
    PropPlace Greeting(float distance, float offset, Road? way = null)
    {
        var point = (way ?? Layout.Road).At(distance);
        return new(Layout.Terrain.Under(point.Level(offset)), point.Yaw - MathF.Sign(offset) * 140);
    }

    /// <summary>On the sea, where a driver so far along the lap sees it some degrees to the right.</summary>
    PropPlace AtSea(float viewpoint, float bearing, float away)
    {
        var point = Layout.Road.At(viewpoint);
        return new PropPlace(point.Position with { Y = SeaLevel }, point.Yaw + bearing).Shifted(0, 0, away).Turned(180);
    }

    /// <summary>Stands something that spans a way, and keeps trees off its feet.</summary>
    PropPlace Span(Prop prop, float distance, Road? way = null, float skew = 0)
    {
        var point = (way ?? Layout.Road).At(distance);
        var place = new PropPlace(point.Position, point.Yaw + 180 + skew);
        Put(prop, place);
        Reserve(point.Level(-1450), 350);
        Reserve(point.Level(1450), 350);
        return place;
    }

    /// <summary>Leaves and flowers that stream past just behind the wall on one side: -1 left, 1 right.</summary>
    void Border(RoadSpan span, float step, int side, Road? way = null)
    {
        foreach (var piece in span.Pieces(step))
        {
            var place = Greeting(piece.At(Dice.Fraction()), side * Dice.Between(Wayside, Wayside + 200), way);
            TryPut(Dice.Chance(0.55f) ? Banana : Dice.Pick(Flowers), place.Scaled(Dice.Between(0.85f, 1.15f)));
        }
    }

    /// <summary>Fills what is left of the land, well back from the road.</summary>
    void CoverIsland()
    {
        const int CellsApart = 3;
        const float Back = 2300;
        for (var column = 0; column < Layout.Terrain.Columns; column += CellsApart)
        {
            for (var row = 0; row < Layout.Terrain.Rows; row += CellsApart)
            {
                var foot = Layout.Terrain.Under(Layout.Terrain[column, row] + Dice.Direction() * 600);
                var spot = Layout.LocateOnMap(foot);
                var hidesTheSea = spot.Offset > 0 && spot.Distance is > CoastFrom and < CoastTo;
                if (foot.Y < SeaLevel + 500 || spot.Clearance < Back || hidesTheSea || IsOnABrink(foot))
                    continue;

                var tint = Colour.Mix(Colour.White, Colour.Hex(0x9CE0E0), Dice.Fraction());
                TryPut(Canopy, new(foot, Dice.Between(0, 360), Dice.Between(1, 1.45f), tint));
            }
        }
    }

    /// <summary>Whether the land falls away so steeply that a wide crown would hang in the air.</summary>
    bool IsOnABrink(Vector3 foot) =>
        Outlines.Circle(900, 6).Any(way => Layout.Terrain.Under(foot + new Vector3(way.X, 0, way.Y)).Y < foot.Y - 900);
}
