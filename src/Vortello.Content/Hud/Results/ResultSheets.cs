namespace Vortello.Content;

/// <summary>The sheets that only the end screens load.</summary>
sealed class ResultSheets : IPictureSheets
{
    public IEnumerable<PictureSheet> Sheets =>
    [
        // Each cup in gold, silver and bronze.
        new("Graphics/cups", () =>
            from cup in Enumerable.Range(0, CupFormat.CupsPerClass) from metal in Trophies.Metals select Trophies.Of(cup, metal)),

        // The heading of a lost race.
        new("Graphics/wlzem", () => [Heading(Tone.Grey)]),

        // The standings: the player's row with its ends, then the leader's with its ends, and any other.
        new("Graphics/ibar", () => [Row(Tone.Go), RowEnd(Tone.Go)]),
        new("Graphics/nmbar", () => [Row(Tone.Orange), RowEnd(Tone.Gold), Row(Tone.Plain)]),
    ];

    public static Picture Heading(Tone tone) => Pictures.Get("results/heading", tone);

    public static Picture Row(Tone tone) => Pictures.Get("results/row", tone);

    public static Picture RowEnd(Tone tone) => Pictures.Get("results/row-end", tone);
}
