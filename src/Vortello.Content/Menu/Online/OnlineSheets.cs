namespace Vortello.Content;

/// <summary>The flags and the emoji.</summary>
sealed class OnlineSheets : IPictureSheets
{
    /// <summary>Where the frame takes a flag's drawing in.</summary>
    const string ClothMark = """<g id="cloth"/>""";

    /// <summary>By id. Saves hold these ids, so a new flag goes at the end. The first is for a player who picks none.</summary>
    static readonly string[] FlagNames =
    [
        "chequered", "argentina", "australia", "bangladesh", "belgium", "brazil", "canada", "chile", "china", "colombia",
        "czechia", "denmark", "egypt", "finland", "france", "germany", "ghana", "greece", "india", "indonesia",
        "ireland", "italy", "jamaica", "japan", "mexico", "netherlands", "nigeria", "norway", "pakistan", "philippines",
        "poland", "south-africa", "south-korea", "spain", "sweden", "switzerland", "turkey", "ukraine",
        "united-kingdom", "united-states",
    ];

    public static IReadOnlyList<Picture> Flags { get; } = [.. FlagNames.Select(Waving)];

    public IEnumerable<PictureSheet> Sheets =>
    [
        new(OnlineFlags.Sheet, () => [.. Flags]),
        new(SetOUi.EmojiSheet, () => [.. Enum.GetValues<Emoji>().Select(PictureOf)]),
    ];

    public static Picture PictureOf(Emoji emoji) => Pictures.Get($"emoji/{emoji.ToString().ToLowerInvariant()}");

    /// <summary>Each flag is drawn flat, and gets its wave, folds and outline from the one frame.</summary>
    static SvgPicture Waving(string name) => new($"flags/{name}/waving", () =>
        Pictures.Get("online/flag-frame").Markup.Replace(ClothMark, Pictures.Get($"flags/{name}").Markup));
}
