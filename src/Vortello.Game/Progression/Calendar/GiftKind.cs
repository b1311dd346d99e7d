namespace Vortello.Game;

/// <summary>What a <see cref="DailyGift"/> is. The packs have the numbers of their <see cref="PackKind"/>.</summary>
public enum GiftKind
{
    Coins = 0,
    GoldenEgg = 1,
    RedRacerPack = 2,
    PurpleRacerPack = 3,
    RedCarPack = 4,
    PurpleCarPack = 5,
    Diamonds = 6,
}
