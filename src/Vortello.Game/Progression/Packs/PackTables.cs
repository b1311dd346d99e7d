namespace Vortello.Game;

/// <summary>What each pack holds. Nothing is drawn: the n-th pack of a kind is always row n, a digit to a card.</summary>
static class PackTables
{
    /// <summary>Purple packs have the rows of the red ones, with this added to every card type.</summary>
    public const int PurpleShift = 5;

    /// <summary>Every pack past the end of its table.</summary>
    const string LastRed = "1122333444", LastPurple = "6677788999";

    static readonly string[] Usual =
    [
        "0000022331", "0000004442", "0000111133", "0001111224", "0011112333",
        "0000222233", "0000001112", "0000000111", "0000004442", "0000000111",
        "1111123344", "1111111433", "1111112233", "1111222333", "1111112224",
        "2222333344", "2222222334", "2222244433", "2222333333", "2222223344",
        "2223333334", "3333444444", "3333344444", "3444444444", "4444444444",
    ];

    /// <summary>For red packs, once a video has unlocked what their first card type counts for.</summary>
    static readonly string[] WithoutFirstType =
    [
        "1111133442", "1111114443", "1111222244", "1112222334", "1122223444",
        "1111333344", "1111112223", "1111111222", "1111114443", "1111111222",
        "2222234444", "2222222444", "2222223344", "2222333444", "2222223334",
        "3333444444", "3333333444", "3333344444", "3333444444", "3333334444",
        "3334444444",
    ];

    /// <summary>The card types of a pack, in the order in which they are shown.</summary>
    public static int[] Row(PackKind kind, int openedBefore, bool firstTypeIsUnlocked)
    {
        if (kind.IsPurple())
            return Usual.ElementAtOrDefault(openedBefore) is { } row ? Types(row, PurpleShift) : Types(LastPurple);

        return Types((firstTypeIsUnlocked ? WithoutFirstType : Usual).ElementAtOrDefault(openedBefore) ?? LastRed);
    }

    static int[] Types(string row, int shift = 0) => [.. row.Select(digit => digit - '0' + shift)];
}
