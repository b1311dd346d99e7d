using static Vortello.Game.GiftKind;

namespace Vortello.Game;

/// <summary>The thirty daily gifts, and how far the player has come through them.</summary>
/// <param name="Claimed">How many days are claimed, which is also the entry of the next gift.</param>
/// <param name="Stamp">The local day of the year of the last claim; 0 if there was none.</param>
public readonly record struct GiftCalendar(int Claimed, int Stamp)
{
    public const int Days = 30;

    /// <summary>A stamp this far ahead is taken to be last year's, and not that of a clock set back.</summary>
    const int HalfAYear = 180;

    static readonly DailyGift[] Gifts =
    [
        new(RedRacerPack), new(Diamonds, 10), new(GoldenEgg), new(PurpleRacerPack), new(Coins, 2000), new(Diamonds, 15),
        new(RedCarPack), new(Coins, 2500), new(PurpleCarPack), new(GoldenEgg), new(Coins, 3000), new(RedRacerPack),
        new(Diamonds, 20), new(GoldenEgg), new(PurpleRacerPack), new(Coins, 4000), new(RedCarPack), new(Diamonds, 25),
        new(GoldenEgg), new(PurpleCarPack), new(Coins, 5000), new(Diamonds, 25), new(RedRacerPack), new(GoldenEgg),
        new(Coins, 7000), new(PurpleRacerPack), new(Diamonds, 25), new(GoldenEgg), new(PurpleCarPack), new(PurpleRacerPack),
    ];

    /// <summary>The gift of an entry from 0 to 29.</summary>
    public static DailyGift GetDailyGifts(int entry) => Gifts[entry];

    public static GiftCalendar Read(Preferences save)
    {
        var fields = save.Get(Saved.GiftCalendar);
        return new(fields.Take(Days).TakeWhile(claimed => claimed != 0).Count(), fields[Days]);
    }

    public bool IsOpenOn(int today) => Stamp < today || today + HalfAYear < Stamp;

    /// <summary>The calendar after a claim. The last one starts it anew, with its first day open at once.</summary>
    public GiftCalendar ClaimedOn(int today) => Claimed + 1 < Days ? new(Claimed + 1, today) : default;

    public void Store(Preferences save) =>
        save.Set(Saved.GiftCalendar, [.. Enumerable.Repeat(1, Claimed), .. new int[Days - Claimed], Stamp]);
}
