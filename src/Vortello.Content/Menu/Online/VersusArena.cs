using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The lobby's stage: two stands in a little stadium, with the player's fans in blue and the opponent's in red.</summary>
static class VersusArena
{
    /// <summary>How long the opponent's kart takes to drop on to its stand.</summary>
    public const float SecondsToLand = 0.3f;

    const string Arrival = "arrive";

    const float StandX = 112, SwoopSeconds = 0.8f;
    const float FloorRadius = 420, WallHeight = 34, TierDepth = 44, TierHeight = 30;
    const int Tiers = 4, Sectors = 72;

    /// <summary>The camera sees this far round the stadium to each side, in degrees.</summary>
    const float SeenAngle = 66;

    /// <summary>Out of the sight of the showroom's camera.</summary>
    static readonly Vector3 Site = new(0, -4000, 0);

    static readonly Colour[] Blues = [Azure, Mint, Glass, Grape], Reds = [Cherry, Orange, Pink, Gold];

    static readonly Mesh Stadium = MeshBuilder.Build(DrawStadium);
    static readonly Mesh[] Crowds = [.. Enumerable.Range(0, 3).Select(crowd => MeshBuilder.Build(pen => DrawFans(pen, crowd)))];

    public static SceneObject Add(SceneObject showroom, SceneObject lobby)
    {
        var arena = showroom.Add(PageNames.VersusStage, Site).Hidden().With(new GarAnim { onui = lobby });
        arena.Add(new Sunlight { Toward = new(0.1f, 0.75f, -0.65f), ShadowReach = 600 });
        arena.Add(new Sky { FogFrom = 450, FogTo = 1900 });
        AddSide(arena, "i", -StandX);
        AddSide(arena, "o", StandX);

        var ground = arena.Add("stadium", new(0, -ShowStand.Height, 0)).With(new MeshView(Stadium, new Material { IsTwoSided = true }));
        foreach (var (i, crowd) in Crowds.Index())
            ground.Add($"fans{i}").With(new MeshView(crowd, new Material())).Animate(Hop(seconds: 0.5f + 0.11f * i));

        var camera = arena.Add("camera", new(0, 84, -345));
        camera.LookAt(arena.ToWorld(new(0, 34, 0)));
        camera.Add(new Camera { FieldOfView = 36, Far = 3000, Order = 1, Stage = arena });
        return arena.WithStates(states => states.Add("open", Swoop()).Add(Arrival, Drop()).BeginIn("open"));
    }

    /// <summary>Drops the opponent's kart in, and has the two racers wave.</summary>
    public static void Welcome(SceneObject arena)
    {
        arena.Get<StatePlayer>().Restart(Arrival);
        foreach (var racer in arena.AndDescendants().Where(part => part.Find<ZuCharacterManager>() is not null))
            racer.Play(RacerStates.Greet);
    }

    static void AddSide(SceneObject arena, string name, float x)
    {
        ShowStand.Add(arena).LocalPosition = new(x, 0, 0);
        arena.Add(name, new(x, 0, 0));
    }

    static Clip Swoop() => new Clip(SwoopSeconds)
        .Move("camera", (0, 0, 36, -90), (SwoopSeconds, 0, Ease.Out))
        .EndingWith(nameof(GarAnim.StartSearch));

    static Clip Drop() => new Clip(1)
        .Move("o", (0, 0, 170, 0), (SecondsToLand, 0, Ease.In))
        .Scale("o", (SecondsToLand - 0.01f, 1), (SecondsToLand + 0.06f, 1.14f, 0.76f, 1.14f), (1, 1, Ease.Spring))
        .Move("camera", (SecondsToLand, 0), (SecondsToLand + 0.04f, 0, 4, 0), (1, 0, Ease.Spring));

    static Clip Hop(float seconds) =>
        new Clip(seconds, loops: true).Move("", time => new(0, 7 * Angles.Sin(180 * time / seconds), 0));

    static Colour SideColour(Vector3 point) => point.X < 0 ? Azure : Cherry;

    static void DrawStadium(MeshBuilder pen)
    {
        var round = pen.Sides(Sectors);
        var floor = round.Tiled(point => SideColour(point).Lighter((int)(point.Length() / 42) % 2 == 0 ? 0.3f : 0.45f));
        floor.Lathe([.. Enumerable.Range(0, 11).Select(ring => new Vector2(FloorRadius * (10 - ring) / 10, 0))]);
        pen.Painted(Snow).Box(5, 0.6f, 2 * FloorRadius);

        var far = round.Only(MeshRegion.Ahead(0));
        far.Wedged(Sectors, Snow, Grape).Lathe([new(FloorRadius, WallHeight), new(FloorRadius, 0)]);
        far.Painted(Gold).At(0, WallHeight, 0).Torus(FloorRadius, 4);
        for (var tier = 0; tier <= Tiers; tier++)
        {
            var (radius, height) = (FloorRadius + TierDepth * tier, WallHeight + TierHeight * (tier - 1));
            far.Tiled(point => SideColour(point).Darker(0.3f)).Lathe([new(radius + 2, height + TierHeight), new(radius + 2, height)]);
        }

        for (var bearing = -SeenAngle; bearing <= SeenAngle; bearing += 6)
            DrawPennant(pen.Turned(0, bearing, 0).At(0, WallHeight + TierHeight * Tiers, FloorRadius + TierDepth * Tiers), bearing);
    }

    static void DrawPennant(MeshBuilder pen, float bearing)
    {
        pen.Sides(6).Painted(Snow).Capsule(Vector3.Zero, new(0, 62, 0), 1.8f);
        var colours = bearing < 0 ? Blues : Reds;
        pen.Painted(colours[(int)MathF.Abs(bearing / 6) % colours.Length]).Triangle(new(0, 60, 0), new(38, 48, 0), new(0, 36, 0));
    }

    /// <summary>Draws every third seat's fan, so that neighbours hop out of step.</summary>
    static void DrawFans(MeshBuilder pen, int crowd)
    {
        const float degreesPerSeat = 4.6f;
        var dice = new Dice(seed: crowd);
        for (var tier = 0; tier < Tiers; tier++)
        {
            var first = -SeenAngle + degreesPerSeat * (crowd + 1.5f * tier % Crowds.Length);
            for (var bearing = first; bearing < SeenAngle; bearing += degreesPerSeat * Crowds.Length)
            {
                var seat = pen.Turned(0, bearing, 0).At(0, WallHeight + TierHeight * tier + 8, FloorRadius + TierDepth * (tier + 0.5f));
                DrawFan(seat.Rolled(dice.Between(-10, 10)).Scaled(dice.Between(0.85f, 1.1f)), dice.Pick(bearing < 0 ? Blues : Reds));
            }
        }
    }

    static void DrawFan(MeshBuilder pen, Colour colour)
    {
        var body = pen.Sides(10).Painted(colour);
        body.Blob(26, 40, 22);
        body.Sides(5).Mirrored().Capsule(new(10, 2, -2), new(17, 16, -4), 3);

        var face = pen.Sides(6).At(0, 9, -10);
        face.Painted(Snow).Mirrored().At(4.6f, 0, 0).Blob(8, 9, 3);
        face.Painted(Ink).Mirrored().At(4.2f, 0, -1.4f).Blob(4, 5, 2);
        face.Painted(Gullet).At(0, -8, -0.6f).Blob(8, 6, 3);
    }
}
