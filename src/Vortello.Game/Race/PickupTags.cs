namespace Vortello.Game;

/// <summary>How the tags of the things that lie on the road begin.</summary>
public static class PickupTags
{
    public const string Gift = "gif";
    public const string Coin = "coi";
    public const string Balloon = "bal";

    /// <summary>Fruit of no particular kind.</summary>
    public const string Fruit = "fru";

    public const string Apple = "app";
    public const string Banana = "ban";
    public const string Watermelon = "wam";

    /// <summary>The whole tag of a pickup that has been taken, so that no second sensor takes it.</summary>
    public const string Taken = "no";

    static readonly string[] Fruits = [Fruit, Apple, Banana, Watermelon];

    /// <summary>The kind of fruit that a tag stands for, or null if it is no fruit.</summary>
    public static string? FruitOf(string tag)
    {
        foreach (var fruit in Fruits)
        {
            if (tag.Begins(fruit))
                return fruit;
        }
        return null;
    }
}
