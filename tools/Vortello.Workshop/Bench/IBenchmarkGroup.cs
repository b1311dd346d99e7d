namespace Vortello.Workshop;

/// <summary>Benchmarks that belong together. Every class that implements this is offered by the <c>bench</c> command.</summary>
interface IBenchmarkGroup
{
    IEnumerable<Benchmark> Benchmarks { get; }
}
