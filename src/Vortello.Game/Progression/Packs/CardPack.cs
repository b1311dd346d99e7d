namespace Vortello.Game;

/// <summary>A pack whose cards are already in the save, and only have to be shown.</summary>
/// <param name="Cards">The card types, in the order in which they are shown.</param>
public sealed record CardPack(PackKind Kind, IReadOnlyList<int> Cards, IReadOnlyList<CardRun> Runs)
{
    public const int Size = 10;

    /// <summary>Takes the next pack of a kind, and adds its cards to the player's.</summary>
    public static CardPack Grant(Preferences save, PackKind kind)
    {
        var collection = kind.Collects();
        var entry = kind - PackKind.RedRacers;
        var openedBefore = save.Get(Saved.PacksOpened)[entry];
        save.SetEntry(Saved.PacksOpened, entry, openedBefore + 1);

        var cards = PackTables.Row(kind, openedBefore, save.Get(collection.UnlockedByVideo));
        var buys = save.Get(collection.Cards);
        List<CardRun> runs = [];
        foreach (var (type, length) in cards.CountBy(type => type))
        {
            var order = kind.OrderOf(type);
            var run = new CardRun(type, length, order is null ? null : buys[order.Value]);
            if (order is not null && run.CountBefore < CardCount.Owned)
                buys[order.Value] = run.Unlocks ? CardCount.JustCompleted : run.Collected;

            runs.Add(run);
        }

        save.Set(collection.Cards, buys);
        return new(kind, cards, runs);
    }
}
