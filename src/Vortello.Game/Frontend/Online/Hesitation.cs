namespace Vortello.Game;

/// <summary>The uneven waits that make a generated opponent seem to be someone far away.</summary>
static class Hesitation
{
    /// <summary>2.00 to 4.99 seconds.</summary>
    public static Wait OfSearch(Dice dice) => Wait.Seconds(dice.Next(200, 500) / 100f);

    /// <summary>2.00 to 3.99 seconds.</summary>
    public static Wait OfOpponent(Dice dice) => Wait.Seconds(dice.Next(200, 400) / 100f);
}
