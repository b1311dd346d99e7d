namespace Vortello.Desktop;

/// <summary>
/// Keeps the graphics card's copies of meshes: each is made when first drawn, and freed with the last scene to use it.
/// </summary>
sealed class MeshShelf : IDisposable
{
    /// <summary>A scene that makes meshes as it runs, such as tyre marks, is swept after this many.</summary>
    const int SweepAfter = 1000;

    readonly Dictionary<Mesh, GpuMeshPart[]> copies = [];
    int keptAtLastSweep;

    public GpuMeshPart[] this[Mesh mesh] => copies.TryGetValue(mesh, out var parts)
        ? parts
        : copies[mesh] = [.. mesh.Parts.Where(part => part.Indices.Length > 0).Select(part => new GpuMeshPart(part))];

    /// <summary>Builds what a scene shows on all cores, and leaves what it hides to be built in the background.</summary>
    public static void Build(Scene scene)
    {
        var views = scene.Every<MeshView>();
        var hidden = MeshesOf(views.Where(view => !view.IsRunning));
        Parallel.ForEach(MeshesOf(views.Where(view => view.IsRunning)), mesh => _ = mesh.Parts);
        _ = Task.Run(() => hidden.Sum(mesh => mesh.Parts.Count));
    }

    public void KeepOnly(Scene scene)
    {
        foreach (var mesh in copies.Keys.Except(MeshesOf(scene.Every<MeshView>())).ToList())
            Free(mesh);
        keptAtLastSweep = copies.Count;
    }

    public void SweepIfDue(Scene scene)
    {
        if (copies.Count > keptAtLastSweep + SweepAfter)
            KeepOnly(scene);
    }

    public void Dispose() => copies.Keys.ToList().ForEach(Free);

    static HashSet<Mesh> MeshesOf(IEnumerable<MeshView> views) =>
        [.. views.SelectMany(view => new[] { view.Mesh, view.FarMesh ?? view.Mesh })];

    void Free(Mesh mesh)
    {
        foreach (var part in copies[mesh])
            part.Dispose();
        copies.Remove(mesh);
    }
}
