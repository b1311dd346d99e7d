namespace Vortello.Game;

/// <summary>The racers. Each has two numbers: its id, which names the model, and its place in the garage's list.</summary>
public static class RacerCatalogue
{
    public const int Count = 11;

    /// <summary>The racer that a new player starts with.</summary>
    public const int FirstRacerId = 2;

    public static readonly IReadOnlyList<RacerListing> InListOrder =
    [
        new(Id: 2, "Monkey King", Price: 20_000),
        new(Id: 7, "Berra", Price: 70_000),
        new(Id: 1, "Spaydi", Price: 10_000),
        new(Id: 0, "Leyla", Price: 10_000),
        new(Id: 4, "Ninja Boy", Price: 40_000),
        new(Id: 3, "Little Star", Price: 30_000),
        new(Id: 8, "Wooba", Price: 80_000),
        new(Id: 6, "Baby", Price: 60_000),
        new(Id: 9, "Ayu", Price: 90_000),
        new(Id: 10, "Rapido", Price: 100_000),
        new(Id: 5, "Robo", Price: 50_000),
    ];

    static readonly ListOrder Order = new(InListOrder.Select(racer => racer.Id));

    public static RacerListing ById(int racerId) => InListOrder[OrderOf(racerId)];

    public static string NameOf(int racerId) => racerId is >= 0 and < Count ? ById(racerId).Name : "King";

    public static int OrderOf(int racerId) => Order.Of(racerId);

    public static int IdAt(int listOrder) => Order.IdAt(listOrder);
}
