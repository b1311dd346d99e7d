/*
 * Tests built meshes by measuring their triangles instead of comparing them with stored vertices.
 * Triangles unrolls a part's indices into corners, and Area turns three corners into a vector
 * whose length is the area and whose direction is the side they face. Closedness, volume and the
 * size of a cut-out region are worked out from these.
 */
namespace Vortello.Engine.Tests;

public sealed class MeshBuilderTests
{
    static readonly Colour Red = Colour.Hex(0xff0000);

    /// <summary>
    /// Expected volumes, such as 4/3 π 10³ = 4189 for the ball. The loft's 10s are full widths, π
    /// 5² 20 = 1571, and the mirrored ball counts twice and is stretched by 2, which makes four
    /// times 4189.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["ball"] = (pen => pen.Ball(10), 4189),
        ["box"] = (pen => pen.Box(10, 20, 30), 6000),
        ["rounded box"] = (pen => pen.Box(10, 20, 30, 2), 5800),
        ["cylinder"] = (pen => pen.Cylinder(10, 10, 1), 3080),
        ["cone"] = (pen => pen.Cone(10, 30), 3142),
        ["torus"] = (pen => pen.Torus(10, 2), 790),
        ["upright capsule"] = (pen => pen.Capsule(default, new(0, 10, 0), 3), 396),
        ["arch"] = (pen => pen.Tube([new(-10, 0, 0), new(-7, 7, 0), new(0, 10, 0), new(7, 7, 0), new(10, 0, 0)], 1), 102),
        ["loft"] = (pen => pen.Loft([new(0, 10, 0, 10, 0), new(5, 10, 0, 10, 0), new(20, 10, 0, 10, 0)]), 1571),
        ["star"] = (pen => pen.Slab(Outlines.Star(10, 5), 2), 294),
        ["mirrored and stretched"] = (pen => pen.Mirrored().At(30, 0, 0).Turned(10, 20, 30).Scaled(1, 2, 1).Ball(10), 16755),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_faces_outward_and_has_its_volume(string name)
    {
        var triangles = Triangles(MeshBuilder.Build(pen => Solids[name].Draw(pen.Sides(32))).Parts[0]);

        // On a closed surface the two triangles at an edge run along it in opposite directions.
        // Positions are compared, because corners at one place may differ in normal.
        var edges = triangles.SelectMany(t => t.Select((corner, i) => (corner.Position, t[(i + 1) % 3].Position))).ToHashSet();
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        Assert.All(triangles, t => Assert.True(Vector3.Dot(Area(t), t[0].Normal + t[1].Normal + t[2].Normal) > -1e-3f));
        // A triangle spans a tetrahedron with the origin; the signed sum is the volume, and inward
        // winding would make it negative. Flat facets fall short of round shapes, hence 0.9.
        Assert.InRange(triangles.Sum(t => Vector3.Dot(t[0].Position, Area(t))) / 3 / Solids[name].Volume, 0.9f, 1.03f);
    }

    [Fact]
    public void A_stripe_narrower_than_a_face_is_cut_out_exactly_into_its_own_slot()
    {
        var mesh = MeshBuilder.Build(pen => pen.Marked(MeshRegion.Stripe(2), Red, slot: 3).Box(10, 10, 10));

        Assert.Equal([0, 3], mesh.Parts.Select(part => part.Slot));
        // The stripe is four strips of 10 by 2, 80 in all, and leaves 520 of the box's 600.
        Assert.Equal([520, 80], mesh.Parts.Select(part => MathF.Round(Triangles(part).Sum(t => Area(t).Length()))));
        Assert.All(mesh.Parts[1].Vertices, vertex => Assert.Equal(Red, vertex.Colour));
    }

    [Fact]
    public void Half_the_detail_costs_less_than_a_third_of_the_triangles() => Assert.True(
        3 * MeshBuilder.Build(pen => pen.Ball(1), 0.5f).TriangleCount < MeshBuilder.Build(pen => pen.Ball(1)).TriangleCount);

    [Fact]
    public void Chunks_merge_neighbours_and_keep_far_things_apart()
    {
        var (chunks, crate) = (new MeshChunks(100), MeshBuilder.Build(pen => pen.Box(2, 2, 2)));
        // Chunks divide at 0, so -10 and 10 stay apart while 10 and 90 share one.
        foreach (var x in (float[])[-10, 10, 90])
            chunks.Add(crate, new(x, 0, 0), scale: 2);

        Assert.Equal([(-12, -8), (8, 92)], chunks.ToMeshes().Select(mesh => (mesh.Bounds.Min.X, mesh.Bounds.Max.X)));
    }

    static List<Vertex[]> Triangles(MeshPart part) => [.. part.Indices.Select(i => part.Vertices[i]).Chunk(3)];

    static Vector3 Area(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2;
}
