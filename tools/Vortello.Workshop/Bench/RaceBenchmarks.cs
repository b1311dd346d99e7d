namespace Vortello.Workshop;

/// <summary>A race on each track.</summary>
sealed class RaceBenchmarks : IBenchmarkGroup
{
    public IEnumerable<Benchmark> Benchmarks =>
        Enumerable.Range(0, SceneIndex.TrackCount).Select(track => new RaceBenchmark(track));
}
