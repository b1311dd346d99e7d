namespace Vortello.Game;

/// <summary>The cars. Each has two numbers: its id, which names the model, and its place in the garage's list.</summary>
public static class CarCatalogue
{
    public const int Count = 11;

    /// <summary>The car that a new player owns.</summary>
    public const int FirstCarId = 4;

    /// <summary>The car that has wheel sets of its own.</summary>
    public const int CandyCarId = 1;

    /// <summary>The car that only cards unlock, and that no rival drives.</summary>
    public const int NeverSoldId = 7;

    public static readonly IReadOnlyList<CarListing> InListOrder =
    [
        new(Id: 4, "Magnum Car", Price: 100, [2, 1, 3], Paintable: true),
        new(Id: 3, "Sport Car", Price: 25, [4, 2, 3], Paintable: true),
        new(Id: 0, "HighSpeedy Car", Price: 50, [5, 2, 4], Paintable: true),
        new(Id: 1, "Candy Car", Price: 100, [3, 4, 3]),
        new(Id: 8, "MiniMax Car", Price: 200, [5, 3, 5], Paintable: true),
        new(Id: 7, "LandMonster Car", Price: 500, [5, 3, 5]),
        new(Id: 2, "Woodworm Car", Price: 750, [4, 4, 4]),
        new(Id: 5, "Camarocci Car", Price: 1000, [6, 4, 6], Paintable: true),
        new(Id: 6, "EggOsby Car", Price: 2000, [4, 4, 4]),
        new(Id: 9, "Ladybug Car", Price: 5000, [4, 3, 6]),
        new(Id: 10, "WhiteWhale Car", Price: 10000, [3, 6, 3]),
    ];

    static readonly ListOrder Order = new(InListOrder.Select(car => car.Id));

    public static CarListing ById(int carId) => InListOrder[OrderOf(carId)];

    /// <summary>In diamonds; null for the car that isn't for sale.</summary>
    public static int? PriceOf(int carId) => carId == NeverSoldId ? null : ById(carId).Price;

    public static int OrderOf(int carId) => Order.Of(carId);

    public static int IdAt(int listOrder) => Order.IdAt(listOrder);
}
