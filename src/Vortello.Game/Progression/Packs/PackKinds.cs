namespace Vortello.Game;

/// <summary>What tells the kinds of pack apart.</summary>
public static class PackKinds
{
    public static bool IsPurple(this PackKind kind) => kind is PackKind.PurpleRacers or PackKind.PurpleCars;

    public static bool HoldsRacers(this PackKind kind) => kind is PackKind.RedRacers or PackKind.PurpleRacers;

    public static Collection Collects(this PackKind kind) => kind.HoldsRacers() ? Collection.Racers : Collection.Cars;

    /// <summary>The list order that a card counts for. The last type of racer card lies past the list, and has none.</summary>
    public static int? OrderOf(this PackKind kind, int cardType)
    {
        var order = cardType + kind.Collects().FirstToCollect;
        return order < (kind.HoldsRacers() ? RacerCatalogue.Count : CarCatalogue.Count) ? order : null;
    }

    public static string NameOf(this PackKind kind, int cardType) => kind.OrderOf(cardType) switch
    {
        null => "Star Sticker",
        { } order when kind.HoldsRacers() => RacerCatalogue.InListOrder[order].Name,
        { } order => CarCatalogue.InListOrder[order].Name,
    };
}
