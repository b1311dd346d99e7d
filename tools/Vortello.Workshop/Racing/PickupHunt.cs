namespace Vortello.Workshop;

/// <summary>The part of a pilot that collects: it keeps to the line of the mission's coins, fruit or balloons.</summary>
sealed class PickupHunt
{
    /// <summary>It looks less far ahead than a pilot that only races, and so cuts no corners.</summary>
    const float LookSeconds = 0.5f;

    /// <summary>How much further it aims to the other side for being off its line.</summary>
    const float Correction = 0.5f;

    readonly Pilot pilot;

    /// <summary>One for each way of the track.</summary>
    readonly PickupLine[] lines;

    PickupHunt(Playthrough play, Pilot pilot, string tag)
    {
        Vector3[] pickups = [.. play.Scene.Every<BoxShape>().Select(shape => shape.Owner)
            .Where(item => item.IsActive && item.Tag.Begins(tag)).Select(item => item.Position)];
        lines = [.. TrackLayout.Of(RaceController.pistId).Ways.Select(way => new PickupLine(way, pickups))];
        (this.pilot, pilot.LookSeconds) = (pilot, LookSeconds);
    }

    /// <summary>The hunt of the running race, or null if it isn't a mission to collect things.</summary>
    public static PickupHunt? For(Playthrough play, Pilot pilot) =>
        RaceController.raceInfo is { Mode: RaceMode.Mission } race && TagOf(race.MissionType) is { } tag
            ? new(play, pilot, tag)
            : null;

    /// <summary>The offset from the road's middle to steer for.</summary>
    public float Aim()
    {
        var (line, spot) = (lines[pilot.View.Way], pilot.View.Spot);
        return line.OffsetAt(spot.Distance + pilot.LookDistance) + Correction * (line.OffsetAt(spot.Distance) - spot.Offset);
    }

    static string? TagOf(MissionType type) => type switch
    {
        MissionType.Coins => PickupTags.Coin,
        MissionType.Balloons => PickupTags.Balloon,
        MissionType.Fruit => PickupTags.Fruit,
        MissionType.Apples => PickupTags.Apple,
        MissionType.Watermelons => PickupTags.Watermelon,
        MissionType.Bananas => PickupTags.Banana,
        _ => null,
    };
}
