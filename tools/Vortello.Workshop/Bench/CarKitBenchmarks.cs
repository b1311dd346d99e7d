namespace Vortello.Workshop;

/// <summary>The car kit's two scenes, timed once the countdown is over and every car is under way.</summary>
sealed class CarKitBenchmarks : IBenchmarkGroup
{
    const float SecondsToGetGoing = 6;

    public IEnumerable<Benchmark> Benchmarks =>
    [
        new SceneBenchmark(KitPointsScene.Name, setup => Ask(setup, KitPointsScene.Name)) { LeadIn = GetGoing },
        new SceneBenchmark(KitPathScene.Name, setup => Ask(setup, KitPathScene.Name)) { LeadIn = GetGoing },
    ];

    static Playthrough Ask(WorldSetup setup, string scene) =>
        new(setup with { FirstScene = GameContent.Scenes.Index().First(entry => entry.Item.Name == scene).Index });

    static void GetGoing(Playthrough play) => play.Wait(SecondsToGetGoing);
}
