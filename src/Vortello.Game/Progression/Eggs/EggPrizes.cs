namespace Vortello.Game;

/// <summary>What golden eggs hold: diamonds, in a cycle of ten eggs.</summary>
public static class EggPrizes
{
    const int CycleLength = 10;
    const int FewestDrawn = 2, MostDrawn = 4;

    /// <summary>The first eggs of the cycle. The rest are drawn.</summary>
    static readonly int[] Diamonds = [10, 5, 3, 5, 2, 3, 5];

    /// <summary>Takes the next egg, stores its diamonds in the wallet, and says how many they were.</summary>
    public static int Grant(World world)
    {
        var position = world.Preferences.Get(Saved.EggCycle);
        var amount = position < Diamonds.Length ? Diamonds[position] : world.Dice.Next(FewestDrawn, MostDrawn + 1);
        world.Preferences.Set(Saved.EggCycle, (position + 1) % CycleLength);
        RaceManager.gems.GoldenEggs--;
        RaceManager.gems.Diamonds += amount;
        world.Preferences.Set(Saved.Wallet, RaceManager.gems);
        return amount;
    }
}
