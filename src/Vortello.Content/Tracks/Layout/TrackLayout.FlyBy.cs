namespace Vortello.Content;

// The camera's flight before a race.
public sealed partial class TrackLayout
{
    /// <summary>The plan's three sweeps, or else one toward each later district, or evenly round the lap.</summary>
    public IReadOnlyList<FlyByShot> FlyBy => field ??= Plan.Sweeps.Count > 0
        ? [.. Plan.Sweeps.Select(sweep => FlyByShot.Between(Road, sweep.From, sweep.To))]
        : [.. Enumerable.Range(1, 3).Select(Sweep)];

    FlyByShot Sweep(int number)
    {
        var from = Sections.Where(entry => entry.Section.District is not null).Select(entry => entry.Span.From)
            .Skip(number).FirstOrDefault(Road.Length * number / 4);
        var side = number % 2 == 0 ? 1 : -1;
        var approach = new RoadSpan(from - 5500, from - 1000);
        return FlyByShot.Along(Road, approach, new(side * 1100, 1500), new(side * -500, 800), lookAhead: 4500);
    }
}
