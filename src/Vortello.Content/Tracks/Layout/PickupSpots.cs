/*
 * Collects everything one mark carries as the object is built, then turns it into world-axis
 * offsets for whatever rotation a caller asks about. Row offsets and balloons already lie along
 * the world's axes and stay put; the grid places and gift offsets turn with the mark.
 */
namespace Vortello.Content;

/// <summary>Where the items of all of a track's layouts together lie from one mark, along the world's axes.</summary>
sealed class PickupSpots(int trackId, int mark)
{
    readonly (PickupGrid Grid, PickupRow Row)[] rows =
    [
        .. RowsOf(PickupGrid.Coins, PickupLayouts.Coins(trackId), mark),
        .. RowsOf(PickupGrid.Fruit, PickupLayouts.Fruit(trackId), mark),
    ];

    readonly Vector3[] balloons =
        [.. PickupLayouts.Balloons(trackId).Where(spot => spot.Mark == mark).Select(spot => spot.Offset)];

    readonly bool hasGifts = PickupLayouts.GiftMarks(trackId).Contains(mark) || mark == PickupLayouts.TrainingGiftMark;

    public bool HasTwin => rows.Any(entry => entry.Row.OnTwin);

    /// <summary>The outer columns of the coin and fruit rows, which stand for the rest.</summary>
    public List<Vector3> OfRows(Quaternion rotation, TrackMark? next, bool onTwin = false)
    {
        // With no next mark both yaws are equal, so the row is bent as if the heading did not
        // change.
        var (yaw, nextYaw) = (Rotations.ToAngles(rotation).Y, Rotations.ToAngles(next?.Rotation ?? rotation).Y);
        List<Vector3> spots = [];
        foreach (var (grid, row) in rows.Where(entry => entry.Row.OnTwin == onTwin))
        {
            var bend = row.BendBetween(yaw, nextYaw);
            // Takes the first and last item of each line: 10 items in 5 columns give 0, 4, 5 and
            // 9.
            for (var first = 0; first < row.Count; first += row.Columns)
                spots.AddRange(SpotOf(first), SpotOf(first + row.Columns - 1));

            Vector3 SpotOf(int item) =>
                row.Offset + Vector3.Transform(grid.PlaceOf(item, row.Columns, bend) with { Y = 0 }, rotation);
        }

        return spots;
    }

    public List<Vector3> OfGiftsAndBalloons(Quaternion rotation) =>
        [.. balloons, .. hasGifts ? PickupLayouts.GiftOffsets.Select(x => Vector3.Transform(new(x, 0, 0), rotation)) : []];

    /// <summary>
    /// A layout without a spread counts as an empty one, and rows that compare equal are taken
    /// once.
    /// </summary>
    static IEnumerable<(PickupGrid, PickupRow)> RowsOf(PickupGrid grid, RowLayout layout, int mark) =>
        layout.Centre.Union(layout.Spread ?? []).Where(row => row.Mark == mark).Select(row => (grid, row));
}
