namespace Vortello.Game;

/// <summary>The cars or the racers, as things that are collected by cards or bought.</summary>
/// <param name="FirstToCollect">The list order of the first that a new player lacks. A video unlocks that one.</param>
/// <param name="CardPictures">The sheet with a picture for each from that one on.</param>
public sealed record Collection(
    SaveKey<int[]> Cards, SaveKey<bool> UnlockedByVideo, int FirstToCollect, string CardPictures,
    Func<int, int> OrderOf, Func<int, int> IdAt)
{
    public static readonly Collection Cars =
        new(Saved.CarCards, Saved.CarUnlockedByVideo, 1, "Graphics/kc", CarCatalogue.OrderOf, CarCatalogue.IdAt);

    public static readonly Collection Racers =
        new(Saved.RacerCards, Saved.RacerUnlockedByVideo, 2, "Graphics/kkart", RacerCatalogue.OrderOf, RacerCatalogue.IdAt);

    public int CountOf(Preferences save, int id) => save.Get(Cards)[OrderOf(id)];

    public bool Owns(Preferences save, int id) => CardCount.IsOwned(CountOf(save, id));

    public bool HasNews(Preferences save) => save.Get(Cards).Contains(CardCount.JustCompleted);

    /// <summary>Makes all that were just completed plainly owned, and returns the list order of the last, if any.</summary>
    public int? TakeNews(Preferences save)
    {
        var counts = save.Get(Cards);
        var last = Array.LastIndexOf(counts, CardCount.JustCompleted);
        if (last < 0)
            return null;

        save.Set(Cards, [.. counts.Select(count => Math.Min(count, CardCount.Owned))]);
        return last;
    }
}
