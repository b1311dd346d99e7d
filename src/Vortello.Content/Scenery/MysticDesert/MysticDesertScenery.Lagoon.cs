namespace Vortello.Content;

// The lagoon outside the oasis bend. It lies level with the road, since lower water would be hidden by the wall, and leaves a
// shore behind the wall where the bend's boards stand.
sealed partial class MysticDesertScenery
{
    /// <summary>How far the water begins beyond the road's edge.</summary>
    const float Shore = 650;

    const float LagoonWidth = 3400, LagoonDepth = 50;

    void Lagoon(RoadSpan span)
    {
        var middle = OnLagoon(span, span.Middle, across: 0.5f);
        Put(new Prop(PropSize.Large, 0, pen => DrawLagoon(pen.At(-middle), span)), new(middle));

        foreach (var distance in span.Grown(-500).Every(520))
        {
            var bank = new PropPlace(OnLagoon(span, distance, across: 1));
            Put(Dice.Chance(0.5f) ? DesertPlants.DatePalm : DesertPlants.Oleander, Varied(bank));
            Reserve(OnLagoon(span, distance, across: 0.3f), 1100);
            Reserve(OnLagoon(span, distance, across: 0.7f), 1100);
            if (Dice.Chance(0.7f))
                Put(DesertCreatures.Flamingo, Varied(new(OnLagoon(span, distance, Dice.Between(0.25f, 0.7f)))).Scaled(0.75f));
        }

        Enliven(new(middle), spot => spot.Add(new ParticleEmitter(Fountain) { PlaysWhenShown = true }));
    }

    void DrawLagoon(MeshBuilder pen, RoadSpan span)
    {
        var water = Layout.Plan.Theme.Water;
        foreach (var piece in span.Pieces(400))
        {
            Vertex[] corners = [Corner(piece.From, 0), Corner(piece.To, 0), Corner(piece.To, 1), Corner(piece.From, 1)];
            pen.Slot(TrackMaterials.Water).Add(corners, [0, 1, 2, 0, 2, 3]);
        }

        // Grassy banks, thick enough to reach down to the land wherever that lies. The near one shows, over the wall, that the
        // bend's boards stand on the shore and not in the water.
        Vector3[] bank = [.. span.Grown(-250).Every(350).Select(distance => OnLagoon(span, distance, across: 1.1f))];
        Vector3[] nearBank = [.. span.Grown(-250).Every(350).Select(distance => OnLagoon(span, distance, across: 0))];
        foreach (var line in new[] { bank, nearBank })
            pen.At(0, -300, 0).Sides(pen.IsFine ? 8 : 16).Painted(Layout.Plan.Theme.Shore).Sweep(line, _ => 400);

        Vertex Corner(float distance, float across)
        {
            var point = OnLagoon(span, distance, across);
            return new(point, Vector3.UnitY, water.Colour.Lighter(0.15f * across), new Vector2(point.X, point.Z) / water.Size);
        }
    }

    /// <param name="across">From 0 at the wall to 1 at the far bank.</param>
    Vector3 OnLagoon(RoadSpan span, float distance, float across)
    {
        var width = LagoonWidth * MathF.Sqrt(MathF.Abs(Angles.Sin(180 * (distance - span.From) / span.Length)));
        var point = Layout.Road.At(distance);
        return point.Level(point.Width / 2 + Shore + across * width) - Vector3.UnitY * LagoonDepth;
    }
}
