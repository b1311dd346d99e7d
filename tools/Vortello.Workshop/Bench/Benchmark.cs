namespace Vortello.Workshop;

/// <summary>One thing to measure.</summary>
abstract record Benchmark(string Name)
{
    /// <returns>The figures, as an object whose properties become a line of JSON.</returns>
    public abstract object Measure(WorldSetup setup);
}
