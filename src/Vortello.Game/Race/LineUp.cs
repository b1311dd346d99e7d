namespace Vortello.Game;

/// <summary>Draws who races against the player, and stores it for the track scene.</summary>
public static class LineUp
{
    public const int RivalCount = 5;
    public const int RacerCount = RivalCount + 1;
    public const int OnlineRacerCount = 2;
    public const int FavouredCount = 2;

    /// <summary>Five rivals in five cars, all different from each other and from the player's.</summary>
    public static void DrawRivals(Preferences preferences, Dice dice)
    {
        preferences.Set(Saved.RivalCars, GetCarArray(dice, RivalCount, CarCatalogue.Count, preferences.Get(Saved.CarId)));
        DrawRacers(preferences, dice);
    }

    /// <summary>The player's racer, then five others.</summary>
    public static void DrawRacers(Preferences preferences, Dice dice)
    {
        var player = preferences.Get(Saved.RacerId);
        var racers = GetCharArray(dice, RacerCount, RacerCatalogue.Count, player);
        racers[0] = player;
        preferences.Set(Saved.LineUpRacers, racers);
    }

    /// <summary>Two of the first four rivals.</summary>
    public static void DrawFavourites(Preferences preferences, Dice dice) =>
        preferences.Set(Saved.FavouredRivals, GetCarArray(dice, FavouredCount, RivalCount, excluded: 0));

    /// <summary>Everything that a new cup needs: its rivals with no points yet, its tracks and its favourites.</summary>
    public static void StartCup(Preferences preferences, Dice dice, IEnumerable<int> trackIds)
    {
        DrawRivals(preferences, dice);
        foreach (var racerId in preferences.Get(Saved.LineUpRacers))
            preferences.Set(Saved.CupPoints[racerId], 0);

        preferences.Set(Saved.Tracks, [.. trackIds]);
        DrawFavourites(preferences, dice);
    }

    /// <summary>Different numbers below a bound, but for the excluded one and the car that no rival drives.</summary>
    public static int[] GetCarArray(Dice dice, int count, int bound, int excluded) =>
        DrawDistinct(dice, count, bound, [excluded, CarCatalogue.NeverSoldId]);

    /// <summary>Different numbers below a bound, but for the excluded one.</summary>
    public static int[] GetCharArray(Dice dice, int count, int bound, int excluded) =>
        DrawDistinct(dice, count, bound, [excluded]);

    static int[] DrawDistinct(Dice dice, int count, int bound, int[] excluded)
    {
        var allowed = Enumerable.Range(0, bound).Except(excluded).ToList();
        var drawn = new int[count];
        for (var slot = 0; slot < count; slot++)
        {
            drawn[slot] = dice.Pick(allowed);
            allowed.Remove(drawn[slot]);
        }

        return drawn;
    }
}
