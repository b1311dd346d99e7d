using System.Diagnostics;

namespace Vortello.Workshop;

/// <summary>What a message and a ray cost, in time and in garbage. It needs no window.</summary>
sealed record EngineBenchmark() : Benchmark("engine"), IBenchmarkGroup
{
    const int CallsPerRound = 100_000, Rounds = 25;
    const float CellSize = 200;

    public IEnumerable<Benchmark> Benchmarks => [this];

    public override object Measure(WorldSetup setup)
    {
        var target = Open(scene => scene.Add("target").Add(new Tally())).Roots[0];
        var message = Cost(call => target.Send(nameof(Tally.Count), call));
        var (few, many) = (RayCost(columns: 40, rows: 25), RayCost(columns: 400, rows: 250));
        return new
        {
            scene = Name,
            messageNs = message.Nanoseconds,
            messageBytes = message.Bytes,
            rayBytes = Math.Max(few.Bytes, many.Bytes),
            rayNs2000Triangles = few.Nanoseconds,
            rayNs200000Triangles = many.Nanoseconds,
            rayRatio = Math.Round(many.Nanoseconds / few.Nanoseconds, 2),
        };
    }

    static Scene Open(Action<Scene> build)
    {
        var world = new World(new() { Scenes = [new("bench", build)] });
        world.Step();
        return world.Scene;
    }

    /// <summary>Casts down on rolling ground from a point that tours all of it, as a kart's rays do.</summary>
    static (double Nanoseconds, double Bytes) RayCost(int columns, int rows)
    {
        var ground = MeshBuilder.Build(pen => pen.Grid(
            columns, rows, (column, row) => new(column * CellSize, 50 * MathF.Sin(column) * MathF.Cos(row), row * CellSize)));
        var collisions = Open(scene => scene.Add("ground").Add(new MeshShape(ground))).Collisions;
        var (width, length) = (columns * CellSize, rows * CellSize);
        return Cost(call =>
        {
            var origin = new Vector3(1 + call * 37 % (int)(width - 2), 200, 1 + call * 23 % (int)(length - 2));
            if (collisions.Cast(origin, -Vector3.UnitY, 400) is null)
                throw new InvalidOperationException($"The ray from {origin} missed the ground.");
        });
    }

    /// <summary>
    /// For one call: the time in the quickest round, which others on the machine disturbed least, and the bytes in the last.
    /// </summary>
    static (double Nanoseconds, double Bytes) Cost(Action<int> work)
    {
        var (quickest, bytes) = (double.MaxValue, 0L);
        for (var round = 0; round < Rounds; round++)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            for (var call = 0; call < CallsPerRound; call++)
                work(call);
            bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            quickest = Math.Min(quickest, Stopwatch.GetElapsedTime(start).TotalNanoseconds);
        }

        return (Math.Round(quickest / CallsPerRound, 1), (double)bytes / CallsPerRound);
    }

    sealed class Tally : Component
    {
        public long Total { get; private set; }

        public void Count(int amount) => Total += amount;
    }
}
