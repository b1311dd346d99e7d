namespace Vortello.Content;

// The boards that warn of each bend. They stand behind the outer wall and face the driver who is still some way off.
public sealed partial class TrackLayout
{
    /// <summary>Gentler bends go without chevrons.</summary>
    const float LeastSignedTurn = 36;

    const float ChevronSpacing = 1250;

    /// <summary>How far into a bend its first board stands.</summary>
    const float ChevronLead = 900;

    /// <summary>
    /// The least distance along the road between boards that point opposite ways: any nearer, and a driver sees both at once,
    /// pointing at each other.
    /// </summary>
    const float OppositeChevronGap = 4000;

    /// <summary>Where a board faces: a driver this far before it reads it best.</summary>
    const float ChevronReader = 2200;

    /// <summary>Keeps the boards clear of the fork's signpost.</summary>
    const float SignpostRoom = 2000;

    public IReadOnlyList<ChevronBoard> Chevrons => field ??=
        [.. Stretches.SelectMany(stretch => ChevronsAlong(stretch.Way, stretch.Span))];

    IEnumerable<ChevronBoard> ChevronsAlong(Road way, RoadSpan stretch)
    {
        foreach (var (distance, turn) in ChevronDistances(way, stretch))
        {
            var place = way.At(distance).Outside(-turn, WallStyle.Thickness + 170);
            var crowdsTheSignpost = Fork is { } fork && MathF.Abs(distance - fork.Island.From) < SignpostRoom;
            if (!crowdsTheSignpost && ClearanceAt(place) >= 200)
                yield return new(place, Angles.YawOf(place - way.At(distance - ChevronReader).Position), turn);
        }
    }

    /// <summary>
    /// Boards every so far through each sharp bend. At an S-bend the first bend's later boards give way to the second's, but
    /// never its first one, and the second's wait until that is out of sight.
    /// </summary>
    List<(float Distance, int Turn)> ChevronDistances(Road way, RoadSpan stretch)
    {
        var bends = Sections.Where(entry => MathF.Abs(entry.Section.Turn) >= LeastSignedTurn && stretch.Contains(entry.Span.Middle))
            .Select(entry => (Row: new RoadSpan(entry.Span.From + ChevronLead, entry.Span.At(0.85f)),
                Turn: MathF.Sign(way.At(entry.Span.Middle).Curvature)))
            .ToArray();
        var goesRound = stretch == way.Lap;
        List<(float Distance, int Turn)> boards = [];
        foreach (var (number, (row, turn)) in bends.Index())
        {
            var next = number + 1 < bends.Length || goesRound ? bends[(number + 1) % bends.Length] : default;
            var yieldsFrom = next.Turn == -turn ? next.Row.From + (number + 1 < bends.Length ? 0 : way.Length) - OppositeChevronGap
                : float.MaxValue;
            foreach (var distance in row.Every(ChevronSpacing))
            {
                var isFirst = distance == row.From;
                if (!isFirst && distance > yieldsFrom)
                    break;
                if (boards is [.., var last] && last.Turn == -turn && distance < last.Distance + OppositeChevronGap)
                    continue;
                boards.Add((distance, turn));
            }
        }

        return boards;
    }
}
