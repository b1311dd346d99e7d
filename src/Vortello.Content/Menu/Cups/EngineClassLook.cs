namespace Vortello.Content;

/// <summary>How an engine class presents itself.</summary>
/// <param name="Pace">How many bolts it has, and how hard its kart shakes.</param>
sealed record EngineClassLook(string Power, string Motto, Tone Tone, int Pace, Picture Kart)
{
    public static readonly IReadOnlyList<EngineClassLook> All =
    [
        new("50 HP", "Easy does it", Tone.Go, Pace: 1, KartPictures.Driven(carId: 1, racerId: 6)),
        new("150 HP", "Hold on tight", Tone.Orange, Pace: 2, KartPictures.Driven(carId: 3, racerId: 2)),
        new("250 HP", "Flat out!", Tone.Purple, Pace: 3, KartPictures.Driven(carId: 5, racerId: 4)),
    ];
}
