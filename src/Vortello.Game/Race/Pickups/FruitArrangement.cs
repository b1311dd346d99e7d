namespace Vortello.Game;

/// <summary>A pattern in which the kinds of fruit take turns along a row.</summary>
/// <param name="Kinds">How many different kinds are drawn for it.</param>
/// <param name="KindOf">Which of those an item is, given its number in the row.</param>
sealed record FruitArrangement(int Kinds, Func<int, int> KindOf)
{
    static readonly FruitArrangement OneKind = Ranks(columns: 1, kinds: 1);
    static readonly FruitArrangement TwoInTurn = Ranks(columns: 1, kinds: 2);
    static readonly FruitArrangement ThreeInTurn = Ranks(columns: 1, kinds: 3);
    static readonly FruitArrangement ChequeredPairs = new(2, item => (item + 1) / 2 % 2);

    /// <summary>
    /// Draws the pattern of a row. A mission's fruit always runs down whole columns, so that it can be followed.
    /// </summary>
    public static FruitArrangement Draw(Dice dice, int columns, bool hasMissionFruit) => (columns, hasMissionFruit) switch
    {
        (2, true) => TwoInTurn,
        (2, false) => dice.Next(8) switch { 0 => OneKind, 1 => TwoInTurn, 3 => ChequeredPairs, _ => Ranks(2, kinds: 2) },
        (3, true) => dice.Next(6) == 1 ? ThreeInTurn : Stripes(3, kinds: 2, shift: dice.Next(3)),
        (3, false) => dice.Next(6) switch { 1 => ThreeInTurn, 0 or 2 => Ranks(3, kinds: 2), _ => Ranks(3, kinds: 3) },
        (_, true) => Stripes(5, kinds: 3, shift: 0),
        (_, false) => dice.Next(5) switch { 1 => Ranks(5, kinds: 2), 2 => TwoInTurn, _ => Ranks(5, kinds: 3) },
    };

    /// <summary>The kind changes from one rank across the road to the next.</summary>
    static FruitArrangement Ranks(int columns, int kinds) => new(kinds, item => item / columns % kinds);

    /// <summary>The kind changes from one column to the next.</summary>
    static FruitArrangement Stripes(int columns, int kinds, int shift) => new(kinds, item => (item % columns + shift) % kinds);
}
