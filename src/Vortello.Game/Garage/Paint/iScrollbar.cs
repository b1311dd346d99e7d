namespace Vortello.Game;

/// <summary>Makes a stack of items endless, by moving the one at either end round to the other.</summary>
public sealed class iScrollbar : Component
{
    public const int ItemCount = 23;
    public const float Pitch = 100;

    int firstItemId;

    int lastItemId => (firstItemId + ItemCount - 1) % ItemCount;

    public void AddBottom()
    {
        Put(firstItemId, beside: lastItemId, -Pitch);
        firstItemId = (firstItemId + 1) % ItemCount;
    }

    public void AddUpper()
    {
        Put(lastItemId, beside: firstItemId, Pitch);
        firstItemId = lastItemId;
    }

    void Put(int item, int beside, float above) =>
        Owner.Children[item].LocalPosition = Owner.Children[beside].LocalPosition + new Vector3(0, above, 0);
}
