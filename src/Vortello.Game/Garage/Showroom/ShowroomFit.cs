namespace Vortello.Game;

/// <summary>The small adjustments by which every racer, car and wheel set looks its best in the showroom.</summary>
public static class ShowroomFit
{
    public const int HighestPlatformLevel = 4;

    /// <summary>The distance from a kart's centre line to a wheel, unless the car needs more.</summary>
    public const float UsualHalfTrack = 18.35f;

    const int OffRoadWheelId = 2;

    public static float RacerScale(int racerId) => racerId switch
    {
        1 => 0.94f,
        2 => 0.92f,
        5 => 0.96f,
        9 => 0.82f,
        _ => 1,
    };

    /// <summary>The scale of car and wheels, which makes up for a racer who has been made smaller.</summary>
    public static float KartScale(int racerId) => racerId switch
    {
        1 or 5 => 1.06f,
        2 or 9 => 1.1f,
        _ => 1,
    };

    /// <summary>How far a racer who has just been picked sits up out of the seat.</summary>
    public static Vector3 Perch(int racerId) => racerId switch
    {
        0 or 3 or 4 or 5 or 8 => new(0, 1, 0),
        6 => new(2, 2, 0),
        _ => default,
    };

    public static float HalfTrack(int carId, int wheelId) => (carId, wheelId) switch
    {
        (3, 3 or 4) => 19.6f,
        (5, 3 or 4) or (8, 3) => 20.6f,
        (8 or 10, 4) => 22,
        _ => UsualHalfTrack,
    };

    /// <summary>Null for a car that takes no paint. Car 0 is shown in the softer yellow of car 5.</summary>
    public static Colour? FactoryColour(int carId) => Paints.OfFactory(carId == 0 ? 5 : carId)?.Body;

    public static int PlatformLevel(int racerId, int carId, int wheelId) =>
        (racerId is 2 or 9 ? 1 : 0) + (IsTall(carId) ? 2 : 0) + (wheelId == OffRoadWheelId ? 1 : 0);

    public static bool IsTall(int carId) => carId is 6 or 10;

    /// <summary>Whether the camera has to draw back from it.</summary>
    public static bool IsBig(int carId) => carId is 6 or 9 or 10;

    /// <summary>The monster is shown without its rider.</summary>
    public static bool ShowsRacer(int carId) => carId != CarCatalogue.NeverSoldId;
}
