/*
 * Builds the stadium and its crowds as meshes held in static fields, which Add puts into the scene
 * under one object. The floor is a full disc, but the walls and tiers are built for the far half
 * alone, and fans and pennants stay within SeenAngle. The fans are shared out among a few meshes
 * that each hop as a whole at their own pace, so a full stand needs no animation per fan. Blue
 * lies at negative x and bearings, red at the rest.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The little stadium round the lobby's stands, with the player's fans in blue and the opponent's in red.</summary>
static class ArenaStadium
{
    const float FloorRadius = 420, WallHeight = 34, TierDepth = 44, TierHeight = 30;
    const int Tiers = 4, Sectors = 72;

    /// <summary>The camera sees this far round the stadium to each side, in degrees.</summary>
    const float SeenAngle = 66;

    static readonly Colour[] Blues = [Azure, Mint, Glass, Grape], Reds = [Cherry, Orange, Pink, Gold];

    static readonly Mesh Stadium = MeshBuilder.Build(DrawStadium);
    static readonly Mesh[] Crowds = [.. Enumerable.Range(0, 3).Select(crowd => MeshBuilder.Build(pen => DrawFans(pen, crowd)))];

    public static void Add(SceneObject parent, float groundHeight)
    {
        var stadium = parent.Add("stadium", new(0, groundHeight, 0));
        stadium.Add(new MeshView(Stadium, new Material { IsTwoSided = true }));
        foreach (var (i, crowd) in Crowds.Index())
            stadium.Add($"fans{i}").With(new MeshView(crowd, new Material())).Animate(Hop(seconds: 0.5f + 0.11f * i));
    }

    /// <summary>
    /// Half a sine wave: the height is 0 at the start, 7 halfway and 0 at the end, so the loop has
    /// no jump. Crowd 0 takes 0.5 s a hop and crowd 2 takes 0.72 s.
    /// </summary>
    static Clip Hop(float seconds) =>
        new Clip(seconds, loops: true).Move("", time => new(0, 7 * Angles.Sin(180 * time / seconds), 0));

    static Colour SideColour(Vector3 point) => point.X < 0 ? Azure : Cherry;

    /// <summary>
    /// Turns before it moves, so the distance runs along the turned z axis. Tier 2 is at height 34
    /// + 60 = 94 and radius 420 + 88 = 508, and negative z points back to the middle.
    /// </summary>
    static MeshBuilder OnTier(MeshBuilder pen, int tier, float bearing) =>
        pen.Turned(0, bearing, 0).At(0, WallHeight + TierHeight * tier, FloorRadius + TierDepth * tier);

    static void DrawStadium(MeshBuilder pen)
    {
        var round = pen.Sides(Sectors);
        // The 42 is the width of one of the floor's ten rings, 420 / 10, so the shade changes from
        // ring to ring. It must follow if FloorRadius changes.
        var floor = round.Tiled(point => SideColour(point).Lighter((int)(point.Length() / 42) % 2 == 0 ? 0.3f : 0.45f));
        floor.Lathe([.. Enumerable.Range(0, 11).Select(ring => new Vector2(FloorRadius * (10 - ring) / 10, 0))]);
        pen.Painted(Snow).Box(5, 0.6f, 2 * FloorRadius);

        var far = round.Only(MeshRegion.Ahead(0));
        far.Wedged(Sectors, Snow, Grape).Lathe([new(FloorRadius, WallHeight), new(FloorRadius, 0)]);
        far.Painted(Gold).At(0, WallHeight, 0).Torus(FloorRadius, 4);
        // Goes one past the last row of fans, to make the wall behind them that carries the
        // pennants. A riser reaches 12 below the top of the one before it, so their heights
        // overlap.
        for (var tier = 0; tier <= Tiers; tier++)
        {
            var (radius, top) = (FloorRadius + TierDepth * tier + 2, WallHeight + TierHeight * tier);
            var riser = far.Tiled(point => SideColour(point).Darker(0.3f));
            riser.Lathe([new(radius, top), new(radius, top - TierHeight - 12)]);
        }

        for (var bearing = -SeenAngle; bearing <= SeenAngle; bearing += 6)
            DrawPennant(OnTier(pen, Tiers, bearing), bearing);
    }

    static void DrawPennant(MeshBuilder pen, float bearing)
    {
        pen.Sides(6).Painted(Snow).Capsule(Vector3.Zero, new(0, 62, 0), 1.8f);
        var colours = bearing < 0 ? Blues : Reds;
        // Bearing -12 gives 2, the third of the blues; bearing 0 counts as red.
        pen.Painted(colours[(int)MathF.Abs(bearing / 6) % colours.Length]).Triangle(new(0, 60, 0), new(38, 48, 0), new(0, 36, 0));
    }

    /// <summary>Draws every third seat's fan, so that neighbours hop out of step.</summary>
    static void DrawFans(MeshBuilder pen, int crowd)
    {
        const float degreesPerSeat = 4.6f;
        var dice = new Dice(seed: crowd);
        for (var tier = 0; tier < Tiers; tier++)
        {
            // The shift is 0, 1.5, 0 and 1.5 seats over the four tiers, so every other row sits
            // half a seat off the one in front.
            var first = -SeenAngle + degreesPerSeat * (crowd + 1.5f * tier % Crowds.Length);
            for (var bearing = first; bearing < SeenAngle; bearing += degreesPerSeat * Crowds.Length)
            {
                var seat = OnTier(pen, tier, bearing).At(0, 8, TierDepth / 2).Rolled(dice.Between(-10, 10));
                DrawFan(seat.Scaled(dice.Between(0.85f, 1.1f)), dice.Pick(bearing < 0 ? Blues : Reds));
            }
        }
    }

    static void DrawFan(MeshBuilder pen, Colour colour)
    {
        var body = pen.Sides(10).Painted(colour);
        body.Blob(26, 40, 22);
        body.Sides(5).Mirrored().Capsule(new(10, 2, -2), new(17, 16, -4), 3);

        // Negative z faces the middle of the stadium, so the eyes and mouth go on that side.
        var face = pen.Sides(6).At(0, 9, -10);
        face.Painted(Snow).Mirrored().At(4.6f, 0, 0).Blob(8, 9, 3);
        face.Painted(Ink).Mirrored().At(4.2f, 0, -1.4f).Blob(4, 5, 2);
        face.Painted(Gullet).At(0, -6.5f, -1.4f).Sides(8).Only(MeshRegion.Below(0)).Blob(13, 13, 3);
    }
}
