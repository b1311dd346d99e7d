using System.Collections.Concurrent;

namespace Vortello.Desktop;

/// <summary>
/// Keeps the graphics card's copies of meshes, which are then the only ones. Each is freed with the last scene to use it.
/// </summary>
sealed class MeshShelf : IDisposable
{
    /// <summary>A scene that makes meshes as it runs, such as tyre marks, is swept after this many.</summary>
    const int SweepAfter = 1000;

    readonly Dictionary<Mesh, GpuMeshPart[]> copies = [];
    readonly ConcurrentQueue<Mesh> delivered = [];
    int keptAtLastSweep;

    public GpuMeshPart[] this[Mesh mesh] => copies.TryGetValue(mesh, out var parts) ? parts : copies[mesh] = Copy(mesh);

    /// <summary>Has the meshes that a scene lacks built on all cores, and those that it hides afterward.</summary>
    /// <returns>The building of those that it shows.</returns>
    public Task Order(Scene scene)
    {
        var views = scene.Every<MeshView>();
        var shown = Lacking(views.Where(view => view.IsRunning));
        var hidden = MeshesOf(views).Except(copies.Keys).Except(shown).ToList();
        var building = Build(shown);
        _ = building.ContinueWith(_ => hidden.ForEach(Deliver), TaskScheduler.Default);
        return building;
    }

    /// <summary>
    /// Has only the meshes built that a scene shows. A photograph's stage is drawn once as it stands, so what it hides would
    /// only take room.
    /// </summary>
    public Task OrderShown(Scene scene) => Build(Lacking(scene.Every<MeshView>().Where(view => view.IsRunning)));

    /// <summary>Copies what has been built since the last call.</summary>
    public void TakeDeliveries()
    {
        while (delivered.TryDequeue(out var mesh))
        {
            _ = this[mesh];
            mesh.Forget();
        }
    }

    public void KeepOnly(Scene scene)
    {
        var used = MeshesOf(scene.Every<MeshView>());
        foreach (var mesh in copies.Keys.Except(used).ToList())
            Free(mesh);
        keptAtLastSweep = used.Count;
    }

    public void SweepIfDue(Scene scene)
    {
        if (copies.Count > keptAtLastSweep + SweepAfter)
            KeepOnly(scene);
    }

    public void Dispose() => copies.Keys.ToList().ForEach(Free);

    static HashSet<Mesh> MeshesOf(IEnumerable<MeshView> views) =>
        [.. views.SelectMany(view => new[] { view.Mesh, view.FarMesh ?? view.Mesh, view.ShadowMesh ?? view.Mesh })];

    // Handed out one at a time, since some take a hundred times as long as others.
    Task Build(List<Mesh> meshes) =>
        Task.Run(() => Parallel.ForEach(Partitioner.Create(meshes, EnumerablePartitionerOptions.NoBuffering), Deliver));

    List<Mesh> Lacking(IEnumerable<MeshView> views) => [.. MeshesOf(views).Except(copies.Keys)];

    static GpuMeshPart[] Copy(Mesh mesh)
    {
        GpuMeshPart[] parts = [.. mesh.Parts.Where(part => part.Indices.Length > 0).Select(part => new GpuMeshPart(part))];
        mesh.Forget();
        return parts;
    }

    void Deliver(Mesh mesh)
    {
        _ = mesh.Parts;
        delivered.Enqueue(mesh);
    }

    void Free(Mesh mesh)
    {
        foreach (var part in copies[mesh])
            part.Dispose();
        copies.Remove(mesh);
    }
}
