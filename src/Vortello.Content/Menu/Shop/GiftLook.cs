/*
 * Maps the kind of a calendar gift to a name, a picture and a tone, with the count in the name for
 * coins and diamonds.
 */
namespace Vortello.Content;

/// <summary>How the calendar shows a gift.</summary>
sealed record GiftLook(string Name, Picture Picture, Tone Tone)
{
    /// <summary>
    /// The last arm takes whatever kind is not named above it, so a kind added to GiftKind shows as
    /// super car cards until it has its own arm.
    /// </summary>
    public static GiftLook Of(DailyGift gift) => gift.Kind switch
    {
        GiftKind.Coins => new($"{gift.Count} coins", Icons.Coins, Tone.Orange),
        GiftKind.Diamonds => new($"{gift.Count} diamonds", Icons.Diamonds, Tone.Plain),
        GiftKind.GoldenEgg => new("Golden egg", Icons.Egg, Tone.Pink),
        GiftKind.RedRacerPack => new("Racer cards", Icons.RacerPack(Tone.Red), Tone.Cyan),
        GiftKind.PurpleRacerPack => new("Super racer cards", Icons.RacerPack(Tone.Purple), Tone.Gold),
        GiftKind.RedCarPack => new("Car cards", Icons.CarPack(Tone.Red), Tone.Cyan),
        _ => new("Super car cards", Icons.CarPack(Tone.Purple), Tone.Gold),
    };
}
