namespace Vortello.Workshop;

/// <summary>The pages from which a race is chosen. The cup list is timed while its four track pictures are being taken.</summary>
sealed class RacePageBenchmarks : IBenchmarkGroup
{
    public IEnumerable<Benchmark> Benchmarks =>
    [
        OfPage("missions", play => play.TapCode(MenuCode.Missions)),
        OfPage("cups", play => play.TapCode(MenuCode.Cups).TapCode(0).TapCode(0, thenWait: 0)),
    ];

    static SceneBenchmark OfPage(string name, Action<Playthrough> open) =>
        new(name, setup => new(setup with { Preferences = Saves.PastTraining() })) { LeadIn = open };
}
