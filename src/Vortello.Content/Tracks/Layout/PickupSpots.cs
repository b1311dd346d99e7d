namespace Vortello.Content;

/// <summary>Where the items of all the layouts together lie from one mark, along the world's axes, once it is turned.</summary>
static class PickupSpots
{
    public static bool HasTwin(int trackId, int mark) => RowsAt(trackId, mark).Any(entry => entry.Row.OnTwin);

    public static Vector3[] OfRows(int trackId, int mark, Quaternion rotation, TrackMark? next, bool onTwin = false)
    {
        var (yaw, nextYaw) = (Rotations.ToAngles(rotation).Y, Rotations.ToAngles(next?.Rotation ?? rotation).Y);
        HashSet<Vector3> spots = [];
        foreach (var (grid, row) in RowsAt(trackId, mark).Where(entry => entry.Row.OnTwin == onTwin))
        {
            // The outer columns stand for the rest.
            for (var first = 0; first < row.Count; first += row.Columns)
                spots.UnionWith([SpotOf(first), SpotOf(first + row.Columns - 1)]);

            Vector3 SpotOf(int item) => row.Offset
                + Vector3.Transform(grid.PlaceOf(item, row.Columns, row.BendBetween(yaw, nextYaw)) with { Y = 0 }, rotation);
        }

        return [.. spots];
    }

    public static Vector3[] OfGiftsAndBalloons(int trackId, int mark, Quaternion rotation)
    {
        var hasGifts = PickupLayouts.GiftMarks(trackId).Contains(mark) || mark == PickupLayouts.TrainingGiftMark;
        return
        [
            .. PickupLayouts.Balloons(trackId).Where(balloon => balloon.Mark == mark).Select(balloon => balloon.Offset),
            .. PickupLayouts.GiftOffsets.Where(_ => hasGifts).Select(offset => Vector3.Transform(new(offset, 0, 0), rotation)),
        ];
    }

    static IEnumerable<(PickupGrid Grid, PickupRow Row)> RowsAt(int trackId, int mark) =>
        from kind in new[] { (PickupGrid.Coins, PickupLayouts.Coins(trackId)), (PickupGrid.Fruit, PickupLayouts.Fruit(trackId)) }
        from row in kind.Item2.Centre.Concat(kind.Item2.Spread ?? [])
        where row.Mark == mark
        select (kind.Item1, row);
}
