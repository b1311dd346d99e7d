namespace Vortello.Game;

/// <summary>How the items of a row are spaced, and how they are set down on the road.</summary>
/// <param name="WidestRow">The most columns that it lays out.</param>
/// <param name="Reach">How far below its raised place an item looks for the ground.</param>
/// <param name="Hover">How high above the ground it comes to rest.</param>
public sealed record PickupGrid(int Across, int Along, int WidestRow, int Reach, int Hover)
{
    /// <summary>Items start this far above their row, and drop from there.</summary>
    public const int Raised = 512;

    const int UsualColumns = 3;

    public static readonly PickupGrid Coins = new(Across: 64, Along: 384, WidestRow: 7, Reach: 1024, Hover: 32);
    public static readonly PickupGrid Fruit = new(Across: 100, Along: 320, WidestRow: 5, Reach: 2000, Hover: 48);

    /// <summary>The raised place of an item, in its row's own frame.</summary>
    public Vector3 PlaceOf(int item, int columns, int bend)
    {
        if (columns == 1)
            return new(0, Raised, Along * item);

        if (columns is not (2 or 5 or 7) || columns > WidestRow)
            columns = UsualColumns;

        var (rank, column) = Math.DivRem(item, columns);
        var middleColumn = (columns - 1) / 2;
        return new(Across * (column - middleColumn) - bend / 4 * rank * rank, Raised, Along * rank);
    }
}
