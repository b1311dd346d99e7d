/*
 * Add bakes a prop's pose into two sets of chunks, one detailed and one coarse, and ShowOn turns
 * each pair of merged meshes into a view that swaps them by distance. Add all props before Meshes
 * is first read.
 */
namespace Vortello.Content;

/// <summary>All the standing props of one size, merged square by square of the map.</summary>
sealed class PropBatch(PropSize size)
{
    readonly record struct Reach(float Square, float FarFrom, float DrawnWithin);

    static readonly Dictionary<PropSize, Reach> Reaches = new()
    {
        [PropSize.Small] = new(Square: 3000, FarFrom: 2500, DrawnWithin: 6000),
        [PropSize.Medium] = new(Square: 4500, FarFrom: 5000, DrawnWithin: 20000),
        [PropSize.Large] = new(Square: 6000, FarFrom: 14000, DrawnWithin: float.PositiveInfinity),
    };

    readonly MeshChunks near = new(Reaches[size].Square), far = new(Reaches[size].Square);

    /// <summary>
    /// Built once and kept, so props added later would not show. Zip pairs by position, which holds
    /// because both sets have the same square size and receive the same places in the same order.
    /// </summary>
    public IReadOnlyList<(Mesh Near, Mesh Far)> Meshes => field ??= [.. near.ToMeshes().Zip(far.ToMeshes())];

    public void Add(Prop prop, PropPlace place)
    {
        near.Add(place.Position, pen => Pose(pen).Add(prop.Near));
        far.Add(place.Position, pen => Pose(pen).Add(prop.Far));

        MeshBuilder Pose(MeshBuilder pen) => pen.Turned(0, place.Yaw, 0).Scaled(place.Scale).Tinted(place.Tint ?? Colour.White);
    }

    public void ShowOn(SceneObject holder, Material[] materials)
    {
        foreach (var (nearMesh, farMesh) in Meshes)
            holder.Add(ViewOf(size, nearMesh, farMesh, materials));
    }

    public static MeshView ViewOf(PropSize size, Mesh near, Mesh far, Material[] materials) => new(near, materials)
    {
        FarMesh = far,
        FarFrom = Reaches[size].FarFrom,
        DrawnWithin = Reaches[size].DrawnWithin,
        CastsShadows = size != PropSize.Small,
    };
}
