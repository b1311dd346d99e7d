namespace Vortello.Game;

/// <summary>The two-way map between ids and places in a garage list. A number that is neither passes through unchanged.</summary>
sealed class ListOrder(IEnumerable<int> idsInOrder)
{
    readonly int[] ids = [.. idsInOrder];

    public int Of(int id) => Array.IndexOf(ids, id) is >= 0 and var order ? order : id;

    public int IdAt(int order) => order >= 0 && order < ids.Length ? ids[order] : order;
}
