/*
 * Checks each MeshView for materials and then its near and far meshes, remembering those seen so
 * that a mesh shared by many views is examined once.
 */
namespace Vortello.Workshop;

/// <summary>Every mesh on show can be built, again and alike, has a material, and has its corners at real places.</summary>
sealed class MeshCheck : IContentCheck
{
    readonly HashSet<Mesh> seen = [];

    public IEnumerable<string> Check(Component component)
    {
        if (component is not MeshView view)
            yield break;
        if (view.Materials.Count == 0)
            yield return "has no material";

        foreach (var mesh in new[] { view.Mesh, view.FarMesh ?? view.Mesh }.Where(seen.Add))
        {
            if (mesh.Parts.Any(part => part.Vertices.Any(IsLost)))
                yield return "has a mesh with a corner or a normal that is not a number";

            var before = mesh.Parts;
            // The old parts are held in a variable first, because Parts is read again after this
            // to compare both builds.
            mesh.Forget();
            if (!before.SelectMany(part => part.Vertices).SequenceEqual(mesh.Parts.SelectMany(part => part.Vertices)))
                yield return "has a mesh whose recipe draws something else the second time";
        }
    }

    /// <summary>
    /// One sum covers all six numbers, since a NaN or an infinity in any of them leaves the total
    /// not finite.
    /// </summary>
    static bool IsLost(Vertex corner) => !float.IsFinite(Vector3.Sum(corner.Position + corner.Normal));
}
