namespace Vortello.Workshop;

/// <summary>A page that is busier than any of the game's.</summary>
sealed class WidgetBenchmarks : IBenchmarkGroup
{
    public IEnumerable<Benchmark> Benchmarks =>
        [new SceneBenchmark("widgets", setup => new(setup with { Scenes = [new("widgets", WidgetSheet.Build)] }))];
}
