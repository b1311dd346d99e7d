/*
 * Builds the scenery that the showroom's camera looks into, and the light on it. The floor, wall
 * and view outdoors make one mesh and the props another; Add hangs both under "hall" with a sun, a
 * sky, LightArches and two swinging beams. Add also gives the showroom the states that lower and
 * raise the beams, which find them by path, so object names and paths must change together.
 * SpotCamera.AddTo calls Add with the camera's yaw, then shows and hides the hall together with
 * its lens.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The workshop round the turntable, as the camera sees it: x to the right, and z toward the open gate.</summary>
static class ShowroomHall
{
    public const string Name = "hall";

    const float WallZ = 190;
    const float GateRadius = 84;

    /// <summary>The far end of the field beyond the gate, wide enough for every view that the camera takes.</summary>
    const float FieldFarWidth = 600;
    const float Tile = 42;
    const float Floor = -ShowroomStage.Height;

    /// <summary>
    /// These colours must stay above Shell: static fields are set in the order of the text, and
    /// Shell's drawing reads them.
    /// </summary>
    static readonly Colour Wall = Colour.Hex(0x7450D8), Wainscot = Colour.Hex(0x4A35A8);
    static readonly Colour[] Tiles = [Colour.Hex(0x3F6FE0), Colour.Hex(0x6A9CF7)];

    static readonly Mesh Shell = MeshBuilder.Build(pen =>
    {
        DrawFloor(pen.At(0, Floor, 0));
        // The wall is centred on the platform's height and not on the floor, so its round gate
        // shares its centre line with the hoops of LightArches.
        DrawWall(pen.At(0, 0, WallZ));
        DrawOutdoors(pen.At(0, Floor, WallZ));
    });

    static readonly Mesh Furniture = MeshBuilder.Build(pen => WorkshopProps.Draw(pen.At(0, Floor, 0), WallZ));

    static readonly Mesh Beam = MeshBuilder.Build(pen => pen
        .Shaded(Colour.Hex(0x38301C), Colour.Black, 0, 150).Sides(16).Lathe([new(4, 0), new(26, 150)]));

    public static SceneObject Add(SceneObject showroom, float yaw)
    {
        var hall = showroom.Add(Name).Hidden();
        // Since the camera has the same yaw, the hall's z runs straight away from the lens, as the
        // drawing code takes for granted.
        hall.LocalYaw = yaw;
        // The direction is written in the hall's own axes and turned with it, so LocalYaw has to
        // be set first.
        hall.Add(new Sunlight { Toward = Vector3.Transform(new(-0.35f, 0.75f, -0.65f), hall.LocalRotation), ShadowReach = 620 });
        hall.Add(new Sky { Horizon = Colour.Hex(0x8FD8FF), CloudCover = 0, FogFrom = 900, FogTo = 5000 });
        hall.Add(new MeshView(Shell, new Material { Shading = Shading.Diffuse }));
        hall.Add("furniture").Add(new MeshView(Furniture, KartMaterials.Toy) { CastsShadows = true });
        LightArches.AddTo(hall);
        AddSearchlights(hall);

        // The searchlights lie low until the first car that leaves room for them.
        showroom.WithState(ShowroomNames.LampsDown, new Clip(0).Scale($"{Name}/beams", (0, 1, 0.5f, 1)))
            .WithState(ShowroomNames.LampsUp, Clip.Still, blend: 0.8f)
            .WithStates(states => states.BeginIn(ShowroomNames.LampsDown));
        return hall;
    }

    static void AddSearchlights(SceneObject hall)
    {
        // LampsDown halves this group's height, which shortens the beams toward this point, 8
        // above the floor and within the lamp bowls.
        var beams = hall.Add("beams", new(0, Floor + 8, 0));
        var light = new Material { Shading = Shading.Unlit, Blending = Blending.Glow };
        foreach (var side in (int[])[-1, 1])
        {
            // 60 degrees a second for 6 seconds is one full turn of the sine, so the loop has no
            // jump. Each beam leans between -12 and 20 degrees outward, and the 40 * side keeps
            // the two out of step.
            var sweep = new Clip(6, loops: true).Turn("", time => new(8, 0, side * (4 + 16 * Angles.Sin(60 * time + 40 * side))));
            beams.Add($"{side}", WorkshopProps.Searchlight * new Vector3(side, 1, 1)).With(new MeshView(Beam, light))
                .Animate(sweep);
        }
    }

    static void DrawFloor(MeshBuilder pen)
    {
        for (var row = 0; row < 9; row++)
        {
            for (var column = -10; column < 10; column++)
            {
                // Row 0 ends exactly at the wall, and later rows come toward the camera. The & 1
                // gives 0 or 1 for negative columns too, where % 2 could give -1 and miss the
                // array.
                pen.At(column * Tile, 0, WallZ - (row + 1) * Tile).Painted(Tiles[(row + column) & 1])
                    .Quad(default, new(0, 0, Tile), new(Tile, 0, Tile), new(Tile, 0, 0));
            }
        }
    }

    static void DrawWall(MeshBuilder pen)
    {
        var wall = pen.Painted(Wall)
            .Marked(MeshRegion.Below(22), Wainscot)
            .Marked(MeshRegion.Between(Vector3.UnitY, 22, 27), Gold)
            .Marked(MeshRegion.Between(Vector3.UnitY, 29, 32), Palette.Pink);
        // The ring starts and ends 15 degrees below the level of its centre so that the gate's
        // edge dips under the floor: 84 * sin 15 is about 22, and the floor is 15 down. At 10
        // degrees it would stop just short.
        for (var degrees = -15; degrees < 195; degrees += 5)
        {
            Vector3 Rim(float radius, float on) => radius * new Vector3(Angles.Cos(degrees + on), Angles.Sin(degrees + on), 0);

            wall.Quad(Rim(GateRadius, 0), Rim(GateRadius, 5), Rim(520, 5), Rim(520, 0));
        }
    }

    /// <summary>What the gate looks out on: a road that runs off between hills.</summary>
    static void DrawOutdoors(MeshBuilder pen)
    {
        // The field is only as wide as can be seen through the gate: all the rest would be drawn behind the wall.
        var field = pen.Painted(Leaf.Lighter(0.15f));
        field.Quad(new(-GateRadius - 16, 0, 0), new(-FieldFarWidth / 2, 0, 420), new(FieldFarWidth / 2, 0, 420), new(GateRadius + 16, 0, 0));
        // The road lies 0.5 above the field and its dashes 0.5 above the road, as surfaces at one
        // height would flicker through each other.
        pen.At(0, 0.5f, 0).Painted(Slate.Lighter(0.2f)).Quad(new(-62, 0, 0), new(-10, 0, 420), new(10, 0, 420), new(62, 0, 0));
        pen.Row(4, new(0, 0, 90)).At(0, 1, 10).Painted(Snow).Quad(new(-3, 0, 0), new(-3, 0, 45), new(3, 0, 45), new(3, 0, 0));
        foreach (var (x, height, colour) in new[] { (-130, 70, Leaf), (150, 84, Leaf), (-20, 44, Mint) })
            pen.At(x, 0, 470).Painted(colour).Sides(20).Blob(230, height, 110);

        var cloud = pen.At(0, 0, 540).Painted(Snow);
        foreach (var (x, y) in new[] { (-88, 62), (52, 72) })
        {
            cloud.At(x, y, 0).Blob(56, 13, 12);
            cloud.At(x - 4, y + 6, 0).Blob(28, 18, 12);
        }

        // The trees keep clear of the road, which narrows with distance: at z 330 it reaches about
        // 21 to each side, and the tree there stands at -62.
        foreach (var (x, z) in new[] { (-84, 170), (96, 230), (-62, 330) })
        {
            pen.At(x, 0, z).Painted(Cocoa).Sides(6).Cylinder(3, 20);
            pen.At(x, 30, z).Shaded(Leaf.Darker(0.2f), Leaf.Lighter(0.3f), -14, 14).Blob(34, 32, 34);
        }
    }
}
