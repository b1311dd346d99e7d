namespace Vortello.Workshop;

/// <summary>The pages of the menu. The cup list is timed while its four track pictures are being taken.</summary>
sealed class MenuBenchmarks : IBenchmarkGroup
{
    public IEnumerable<Benchmark> Benchmarks =>
    [
        new SceneBenchmark("home", AskForMenu),
        new SceneBenchmark("garage", AskForMenu) { LeadIn = play => play.TapCode(MenuCode.Garage).TapCars() },
        new SceneBenchmark("missions", AskForMenu) { LeadIn = play => play.TapCode(MenuCode.Missions) },
        new SceneBenchmark("cups", AskForMenu) { LeadIn = OpenCupList },
    ];

    public static Playthrough AskForMenu(WorldSetup setup) => new(setup with { Preferences = Saves.PastTraining() });

    public static void OpenCupList(Playthrough play) => play.TapCode(MenuCode.Cups).TapCode(0).TapCode(0, thenWait: 0);
}
