namespace Vortello.Game;

/// <summary>The random order in which a page's items come or go.</summary>
public static class RevealOrder
{
    /// <summary>The numbers below a count, shuffled.</summary>
    public static int[] Of(Dice dice, int count) => Of(dice, count, first: []);

    /// <summary>The numbers below a count, shuffled, with some of them before all the others.</summary>
    public static int[] Of(Dice dice, int count, IReadOnlyCollection<int> first) =>
        [.. Shuffle(dice, [.. first]), .. Shuffle(dice, [.. Enumerable.Range(0, count).Except(first)])];

    static int[] Shuffle(Dice dice, int[] numbers)
    {
        for (var place = 0; place < numbers.Length; place++)
        {
            var other = dice.Next(place, numbers.Length);
            (numbers[place], numbers[other]) = (numbers[other], numbers[place]);
        }

        return numbers;
    }
}
