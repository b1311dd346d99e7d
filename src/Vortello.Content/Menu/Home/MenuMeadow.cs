/*
 * Models a lawn with bushes and trees, a ring of bunting with flowers, and three hot-air balloons,
 * and adds them to a scene. The meshes are kept in static fields and shared by every meadow that
 * Add makes, while nodes and materials are made anew. The Draw methods work through a MeshBuilder
 * pen, whose chained calls turn, move and colour each part. Dice with fixed seeds repeat the same
 * layout, so an extra throw shifts whatever the same dice decide after it.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The sunny meadow behind the menu, laid out for a camera that looks along z at the origin.</summary>
public static class MenuMeadow
{
    /// <summary>The lawn is a round disc of this radius.</summary>
    public const float LawnRadius = 715;

    const float LawnRing = 55;

    static readonly Colour Grass = Colour.Hex(0x7ed548);
    static readonly Colour[] Festive = [Cherry, Gold, Azure, Pink, Orange, Grape];

    static readonly Mesh Land = MeshBuilder.Build(DrawLand);
    static readonly Mesh Party = MeshBuilder.Build(DrawParty);
    static readonly Mesh[] Balloons = [.. Festive.Select(colour => MeshBuilder.Build(pen => DrawBalloon(pen, colour)))];

    static readonly Vector3[] BalloonSpots = [new(380, 230, 1900), new(-640, 130, 1500), new(-1000, 380, 2600)];

    /// <summary>In degrees. The middle is left open for the skyline.</summary>
    static readonly float[] TreeBearings = [-44, -37, -29, 27, 35, 43, 50];

    /// <summary>
    /// HomeStage passes minus the stand's height, which sinks the lawn to the foot of the stand.
    /// </summary>
    public static void Add(SceneObject parent, float groundHeight)
    {
        var meadow = parent.Add("meadow", new(0, groundHeight, 0));
        meadow.Add(new MeshView(Land, new Material()));
        // Flags and petals are flat, so both of their sides have to be drawn.
        meadow.Add("party").Add(new MeshView(Party, new Material { IsTwoSided = true }) { CastsShadows = true });
        for (var i = 0; i < BalloonSpots.Length; i++)
        {
            // Periods of 6, 7 and 8 seconds keep the balloons from bobbing in step.
            var (balloon, seconds) = (meadow.Add($"balloon{i}", BalloonSpots[i]), 6 + i);
            // Takes colours 0, 2 and 4 of the six. A fourth spot would ask for 6 and run past the
            // end.
            balloon.Add(new MeshView(Balloons[2 * i], new Material()));
            balloon.Animate(new Clip(seconds, loops: true).Move("", time => new(0, 14 * Angles.Sin(360 * time / seconds), 0)));
        }
    }

    static void DrawLand(MeshBuilder pen)
    {
        // 715 / 55 gives 13 rings exactly. A radius that isn't a multiple would be cut down: 700
        // gives 12 rings and a lawn of only 660.
        var rings = (int)(LawnRadius / LawnRing);
        var lawn = Enumerable.Range(0, rings + 1).Select(ring => new Vector2((rings - ring) * LawnRing, 0));
        pen.Sides(48).Tiled(point => (int)(point.Length() / LawnRing) % 2 == 0 ? Grass : Grass.Lighter(0.12f)).Lathe([.. lawn]);

        var dice = new Dice(seed: 5);
        for (var i = 0; i < 40; i++)
        {
            var (width, colour) = (dice.Between(70, 130), dice.Pick([Leaf, Leaf.Darker(0.12f)]));
            // Bearings run from -64 to 60.8 degrees in steps of 3.2, about 39 units at this
            // distance. That is less than the smallest width, 70, so the bushes close up into a
            // hedge along the rim.
            var bush = pen.Turned(0, i * 3.2f - 64, 0).At(0, 0, dice.Between(690, 720)).Sides(10);
            bush.Shaded(colour, colour.Lighter(0.25f), 0, 20).Blob(width, width * 0.3f, 50);
        }

        foreach (var bearing in TreeBearings)
            DrawTree(pen.Turned(0, bearing, 0).At(0, 0, dice.Between(520, 660)).Scaled(dice.Between(0.75f, 1)), dice);
    }

    public static void DrawTree(MeshBuilder pen, Dice dice)
    {
        var leaves = dice.Pick([Leaf, Leaf.Darker(0.15f), Colour.Hex(0x9fdc3c), Pink]);
        pen.Painted(Cocoa).Sides(7).Cone(8, 50, 5);
        var crown = pen.At(0, 62, 0).Shaded(leaves.Darker(0.1f), leaves.Lighter(0.25f), -20, 25).Sides(10);
        crown.At(0, 14, 0).Ball(28);
        // Three balls look the same again after a third of a turn, so 0 to 120 degrees covers all
        // the looks there are.
        crown.Turned(0, dice.Between(0, 120), 0).Around(3).At(0, -4, 19).Ball(22);
    }

    static void DrawParty(MeshBuilder pen)
    {
        const int Spans = 10;
        const float Radius = 330;
        // Poles stand 22 degrees apart on a circle round the origin, starting at -110, so pole 5
        // is straight ahead with its top at 0, 58, 330.
        Vector3 Top(int pole) => new(Radius * Angles.Sin(pole * 22 - 110), 58, Radius * Angles.Cos(pole * 22 - 110));
        for (var pole = 0; pole < Spans; pole++)
        {
            var foot = pen.At(Top(pole) with { Y = 0 }).Sides(8);
            foot.Tiled(point => (int)(point.Y / 10) % 2 == 0 ? Cherry : Snow)
                .Lathe([.. Enumerable.Range(0, 7).Select(ring => new Vector2(2.4f, 10 * ring))]);
            foot.Painted(Gold).At(0, 62, 0).Ball(4.4f);
            DrawBunting(pen, Top(pole), Top(pole + 1));
        }

        var dice = new Dice(seed: 3);
        // No flower grows nearer than 92, which leaves the middle free for the stand. Naming Snow
        // twice favours it over Pink.
        for (var i = 0; i < 110; i++)
            DrawFlower(pen.Turned(0, dice.Between(0, 360), 0).At(0, 0, dice.Between(92, 380)), dice.Pick([Snow, Snow, Pink]));
    }

    static void DrawBunting(MeshBuilder pen, Vector3 from, Vector3 to)
    {
        const int Flags = 8;
        // The sag is a parabola, 0 at both poles and deepest midway: 50 * 0.5 * 0.5 = 12.5.
        Vector3 Cord(float along) => Vector3.Lerp(from, to, along) - Vector3.UnitY * 50 * along * (1 - along);
        // The counter is a float so that flag / Flags isn't cut to a whole number.
        for (var flag = 0f; flag < Flags; flag++)
        {
            var tip = Cord((flag + 0.5f) / Flags) - Vector3.UnitY * 15;
            pen.Painted(Festive[(int)flag % Festive.Length]).Triangle(Cord(flag / Flags), Cord((flag + 1) / Flags), tip);
        }
    }

    public static void DrawFlower(MeshBuilder pen, Colour petals)
    {
        var bloom = pen.At(0, 1.5f, 0).Sides(5);
        // The star's outline is upright, and a quarter turn lays it flat on the grass.
        bloom.Painted(petals).Turned(-90, 0, 0).Flat(Outlines.Smooth(Outlines.Star(4.4f, 2.4f), 2, closed: true));
        bloom.Painted(Gold).Ball(1.5f);
    }

    static void DrawBalloon(MeshBuilder pen, Colour colour)
    {
        pen.Wedged(16, colour, Cream).Lathe(Outlines.Smooth([new(10, 20), new(36, 56), new(44, 86), new(30, 116), new(0, 126)]));
        pen.Painted(Cocoa).Box(17, 13, 17, 3);
        // The ropes end at height 21, just above the balloon's mouth at 20, and 7 out both ways is
        // 9.9 from the axis, just within its radius of 10.
        pen.Painted(Cocoa).Around(4).Sides(4).Capsule(new(6, 5, 6), new(7, 21, 7), 0.8f);
    }
}
