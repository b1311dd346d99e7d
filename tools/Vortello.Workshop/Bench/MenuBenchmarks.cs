namespace Vortello.Workshop;

/// <summary>The pages of the menu.</summary>
sealed class MenuBenchmarks : IBenchmarkGroup
{
    public IEnumerable<Benchmark> Benchmarks =>
        [new SceneBenchmark("home", setup => new(setup with { Preferences = Saves.PastTraining() }))];
}
