/*
 * Measures how the memory of a process and its loading times develop as menus and races follow one
 * another. Measure keeps a single window open throughout and alternates Browse, which visits the
 * menu pages, with Race, which loads and samples one track. Each makes a new playthrough, so what
 * still grows from race to race is held by the process beyond a single scene.
 */
namespace Vortello.Workshop;

/// <summary>
/// What one process holds over an evening's play: the garage, the shop and the cup list before every race, and every track
/// twice. A race is only glimpsed, every two seconds of its first lap.
/// </summary>
sealed record EveningBenchmark() : Benchmark("evening"), IBenchmarkGroup
{
    const int Rounds = 2, Glimpses = 20;
    const float SecondsBetweenGlimpses = 2, SecondsOnAPage = 0.7f;

    /// <summary>
    /// The order matters, since each visit starts on the page where the one before ended: the shop
    /// is reached by going back from the cars.
    /// </summary>
    static readonly Action<Playthrough>[] Visits =
    [
        play => play.TapCode(MenuCode.Garage),
        play => play.TapCars(),
        play => play.PressBack().TapCode(MenuCode.Shop),
        play => MenuBenchmarks.OpenCupList(play.PressBack()),
    ];

    public IEnumerable<Benchmark> Benchmarks => [this];

    public override object Measure(WorldSetup setup)
    {
        using var window = new BenchWindow();
        List<double> menuLoadMs = [], trackLoadMs = [];
        List<long> mbAfterEachRace = [];
        for (var race = 0; race < Rounds * SceneIndex.TrackCount; race++)
        {
            menuLoadMs.Add(Browse(window, setup));
            trackLoadMs.Add(Race(window, RaceSetup.Cup(race % SceneIndex.TrackCount) with { World = setup, Seed = race }));
            // A shift by 20 turns bytes into megabytes.
            mbAfterEachRace.Add(Environment.WorkingSet >> 20);
        }

        return new { scene = Name, peakMb = BenchWindow.PeakMb, mbAfterEachRace, menuLoadMs, trackLoadMs };
    }

    static double Browse(BenchWindow window, WorldSetup setup)
    {
        var play = MenuBenchmarks.AskForMenu(setup);
        var loadMs = window.Load(play);
        foreach (var visit in Visits)
        {
            visit(play);
            window.Watch(play, SecondsOnAPage);
        }

        return loadMs;
    }

    static double Race(BenchWindow window, RaceSetup race)
    {
        var play = race.Load();
        var loadMs = window.Load(play);
        // The race can be started only after the window has opened its scene.
        var run = new RaceRun(race, race.Start(play));
        // Each glimpse drives two seconds but draws one picture, so 20 of them cover 40 seconds of
        // the race.
        for (var glimpse = 0; glimpse < Glimpses; glimpse++)
            window.Show(play, _ => run.Drive(SecondsBetweenGlimpses));
        return loadMs;
    }
}
