/*
 * Describes a lap of about 134900 units as one shared TrackPlan, whose road passes over itself
 * once. The first Bridge section, near 70900, climbs across the end of the 72 degree bend near
 * 15200, with 5800 as its target height against 4450 below. Sections follow one another, while
 * paving, crossings, views and the hill are placed by distance, so a new section length means
 * checking those too. A training race uses the same plan and only starts further round.
 */
using static Vortello.Content.RoadSection;

namespace Vortello.Content;

/// <summary>Track 2: a figure of eight through a fairground town. The training race is the last third of its lap.</summary>
public static class FunCity
{
    /// <summary>
    /// Begins puts these on the sections where the stretches start: Town at 0, Fairground near
    /// 30800, Flyover near 60800 and Park near 86000. The paving changes close to the last three,
    /// so move both together.
    /// </summary>
    public const string Town = "Town", Fairground = "Fairground", Flyover = "Flyover", Park = "Park";

    /// <summary>
    /// Distance along the lap, about 3500 into the straight of 8300 that opens the Park, which
    /// leaves some 45400 to the finish. The anchor and the plan's own TrainingStart both read it,
    /// so the car's spot and the race's start can't part.
    /// </summary>
    const float TrainingStart = 89500;

    /// <summary>
    /// Left and right turns both add up to 443 degrees, so they cancel out and the road comes home
    /// on its first heading, as a figure of eight must. Altering one bend calls for an equal change
    /// elsewhere. Lower either the bridges or the bend beneath them only with the other in mind.
    /// </summary>
    public static readonly TrackPlan Plan = new()
    {
        Id = TrackIds.FunCity,
        Theme = TrackThemes.Fair,

        // The training race starts the car on this spot, between nodes 37 and 38 and on the way downhill.
        Anchor = new(TrainingStart, X: -3280, Z: -2470, Heading: 66),
        TrainingStart = TrainingStart,
        Postcard = new(Distance: 94600) { Offset = -250, Height = 130, LookOffset = 900, LookHeight = 450 },
        NodeCount = 52,
        CheckpointCount = 27,
        LaneCut = 20,
        BointCount = 35,
        Sections =
        [
            Straight(4000).To(4500).Begins(Town),
            Left(46, radius: 5200).Cue(1),
            Straight(1600).To(4650),
            Left(72, radius: 4800).To(4450).Cue(3),
            Straight(5000).To(4450),
            Straight(4500).To(4700),
            Straight(5500).To(4450),
            Right(109, radius: 4800).Cue(6).Begins(Fairground),
            Straight(3200).To(4700),
            Right(71, radius: 5000).To(4500).Cue(9, 10),
            Straight(3700).Wide(2700).Point(6, after: 600),
            Right(75, radius: 5000).To(4600).Cue(12),
            Straight(1200).Node(19),
            Left(42, radius: 5200).Cue(14).Begins(Flyover),
            Straight(1200).To(5250),
            Right(66, radius: 5200).To(5800).Cue(16).Bridge(),
            Right(66, radius: 5200).To(5800).Bridge(),
            Jump(7000, node: 37, runUp: 3000).To(5800).Node(35, after: 600),
            Straight(1200).To(5775),
            Straight(8300).To(4676).Node(37, after: 2200).Node(38, after: 5600).Begins(Park),
            Left(157, radius: 5400).To(4300).Cue(24, 2),
            Straight(1200),
            Right(24, radius: 6200).Cue(27),
            Straight(700),
            Left(71, radius: 5200).To(4700).Cue(28, 5),
            Straight(1000),
            Right(32, radius: 6000).Cue(30, 7),
            Straight(1200),
            Left(55, radius: 5400).To(4500).Cue(31, 8),
            Straight(4200).To(4500).Boint(34, after: 200),
        ],
        Pavings =
        [
            new(30000, 61500, Colour.Hex(0xC488D8)),
            new(62000, 86500, Colour.Hex(0x7078DC)),
            new(86500, 126000, Colour.Hex(0x88A4FF)),
        ],
        Crossings = [17000, 23200, 128000],
        Sweeps =
        [
            new(new(22500) { Offset = -300, Height = 1500, LookAhead = 7800, LookHeight = 900 },
                new(26600) { Offset = 200, Height = 650, LookAhead = 3700, LookHeight = 1050 }),
            new(new(93500) { Offset = -1200, Height = 1500, LookAhead = 5700, LookOffset = 4500, LookHeight = 1500 },
                new(97400) { Offset = 400, Height = 1400, LookAhead = 2600, LookOffset = 4500, LookHeight = 1800 }),
            new(new(96300) { Offset = -900, Height = 1100, LookAhead = 8000, LookOffset = -3900, LookHeight = 500 },
                new(99600) { Offset = -500, Height = 1500, LookAhead = 8500, LookOffset = -2400, LookHeight = 400 }),
        ],
        Terrain = new()
        {
            Roughness = 160,
            Rim = 600,
            WaterLevel = 4060,
            Hills = [new(Distance: 104000, Offset: -5600, Radius: 5200, Height: -1100)],
        },
    };
}
