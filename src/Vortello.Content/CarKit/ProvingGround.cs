using static Vortello.Content.RoadSection;

namespace Vortello.Content;

/// <summary>The level circuit that the car kit drives on. It is planned in track units, and shrunk to the kit's metres.</summary>
public static class ProvingGround
{
    public const float MetresPerUnit = 1f / 60;

    static readonly TrackPlan Plan = new()
    {
        Id = -1,
        Theme = TrackThemes.Jungle with
        {
            Paving = new(Colour.Hex(0x8D93B8), "asphalt", 840),
            Walls = new(new(Colour.Hex(0x35B8F0), "hoardings", 520), Cap: Colour.White),
        },
        Width = 2000,
        Banking = 0,
        Sections =
        [
            Straight(7000).To(0),
            Left(180, radius: 4400),
            Straight(1000),
            Left(30, radius: 5000),
            Right(60, radius: 5000),
            Left(30, radius: 5000),
            Straight(1000),
            Left(180, radius: 4400),
            Straight(5000).To(0),
        ],
        Terrain = new() { Roughness = 300, Rim = 2600 },
    };

    public static TrackLayout Layout { get; } = new(Plan);

    /// <summary>The length of a lap in metres.</summary>
    public static float Lap => Layout.Road.Length * MetresPerUnit;

    /// <summary>How far into the lap each hairpin begins, in metres.</summary>
    public static IEnumerable<float> Hairpins =>
        Layout.Sections.Where(entry => MathF.Abs(entry.Section.Turn) > 90).Select(entry => entry.Span.From * MetresPerUnit);

    public static void AddTo(Scene scene)
    {
        var track = scene.Add("track");
        track.LocalScale = new(MetresPerUnit);
        TrackObjects.AddGround(track, Layout);
        track.Add(new MeshView(ProvingGroundProps.Trees, new Material()) { CastsShadows = true });
        foreach (var wall in track["shapes"].Children.Where(shape => shape.Name is ShapeNames.LeftWall or ShapeNames.RightWall))
            wall.Tag = CarColliderManager.WallTag;

        var light = scene.Add("light");
        light.Add(new Sunlight { Toward = new(-0.4f, 0.8f, -0.3f), ShadowReach = 50 });
        light.Add(new Sky { FogFrom = 150, FogTo = 800 });
    }

    /// <summary>The place so many metres into the lap and to the right of the road's middle.</summary>
    public static Vector3 At(float metres, float offset = 0) =>
        Layout.Road.At(metres / MetresPerUnit).Beside(offset / MetresPerUnit) * MetresPerUnit;

    /// <summary>Stands an object on the road, facing along it.</summary>
    public static SceneObject Put(SceneObject item, float metres, float offset = 0)
    {
        (item.Position, item.Rotation) = (At(metres, offset), Layout.Road.At(metres / MetresPerUnit).Rotation);
        return item;
    }

    /// <summary>How many metres a place lies outside the nearest wall; negative on the road.</summary>
    public static float Clearance(Vector3 position) => Layout.ClearanceAt(position / MetresPerUnit) * MetresPerUnit;

    /// <summary>Adds the chase camera's object at the start, with a view that suits metres.</summary>
    public static SceneObject AddCamera(Scene scene)
    {
        var camera = Put(scene.Add("camera"), -40);
        camera.Position += Vector3.UnitY * 12;
        camera.Add(new Camera { Near = 0.5f, Far = 1000 });
        return camera;
    }
}
