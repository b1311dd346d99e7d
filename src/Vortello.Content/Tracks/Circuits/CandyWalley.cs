/*
 * Describes one lap as a TrackPlan, made once and then shared through a static field. The sections
 * are joined end to end, and a bend's length is its radius times its angle in radians, so the lap
 * comes to about 129100 units. Paving, views, hills, terraces and ground regions sit apart from
 * the sections and are placed by distance along that lap. Lengthening one section therefore pushes
 * the later ones onward while the scenery stays at its old distances, and the two must be moved
 * together. The cake's constants tie the mountain's bend, its terrace and the last sweep to one
 * point.
 */
using static Vortello.Content.RoadSection;
using static Vortello.Engine.Colour;

namespace Vortello.Content;

/// <summary>Track 1: over icing hills, twice across the chocolate river, through a slalom and round the cake mountain.</summary>
public static class CandyWalley
{
    /// <summary>
    /// These name the four stretches in lap order, each marked by Begins on its first section:
    /// Meadow at 0, River near 28300, Slalom near 38300 and Mountain near 68300. Use the constants
    /// instead of typing the text again, so that a name can't drift from its section.
    /// </summary>
    public const string Meadow = "Meadow", River = "River", Slalom = "Slalom", Mountain = "Mountain";

    /// <summary>The middle of the long bend, where the cake stands.</summary>
    public const float CakeDistance = 88000, CakeOffset = -5200;

    /// <summary>
    /// A change to the sections has to keep the lap closed. The left turns add up to 728 degrees
    /// and the right turns to 368, which leaves the 360 of one full circle, and the last height,
    /// 1868, is also the first. The cake bend, Left(134, radius: 5200), runs from about 81900 to
    /// 94000, so its middle is near CakeDistance, and an offset of -5200 reaches its centre on the
    /// left. The last sweep looks there from both ends: 77500 + 10500 and 84000 + 4000 are both
    /// 88000. The lowest height given to the road, 1400, stays above the WaterLevel of 950.
    /// </summary>
    public static readonly TrackPlan Plan = new()
    {
        Id = TrackIds.CandyWalley,
        Theme = TrackThemes.Candy,

        // A mission starts the car on this spot.
        Anchor = new(TrackLayout.PlayerStartDistance, X: 3600, Z: 20960, Heading: 0),
        Banking = 3,
        NodeCount = 35,
        CheckpointCount = 26,
        LaneCut = 130,
        Sections =
        [
            Straight(3400).To(1868).Begins(Meadow),
            Left(97, radius: 4300).Cue(0, 1),
            Straight(800).To(2400),
            Right(50, radius: 5000).Cue(3),
            Straight(850).To(2150),
            Left(100, radius: 4000).To(2450).Cue(5, 6),
            Straight(800),
            Right(41, radius: 5400).To(2150).Cue(8),
            Jump(5000, node: 9, runUp: 2700).Wide(2300).Begins(River),
            Jump(5000, node: 10, runUp: 2000).Wide(2300).To(1500),
            Right(24, radius: 6500).To(1400).Cue(9).Begins(Slalom),
            Left(41, radius: 4600).Cue(11, 12),
            Right(28, radius: 5600).To(1650).Cue(13),
            Left(41, radius: 4600).Cue(14).Node(11, after: 3000),
            Right(28, radius: 5600).To(1450).Cue(15),
            Left(126, radius: 4400).To(1900).Cue(16, 17, 18).Node(12, after: 3000).Node(13, after: 7100),
            Jump(5500, node: 15, runUp: 2700).To(1900),
            Right(37, radius: 5800).Wide(2300).Cue(18, 19).Point(5, after: 600).Begins(Mountain),
            Left(61, radius: 4400).Cue(19, 21),
            Right(51, radius: 5800).To(2900).Cue(23),
            Left(134, radius: 5200).To(3150).Cue(24),
            Right(49, radius: 6800).Cue(28),
            Right(16, radius: 9000).Cue(29),
            Left(30, radius: 5600).To(2250).Cue(30, 31),
            Right(32, radius: 7000).Cue(32),
            Right(12, radius: 10000).To(2350).Cue(33),
            Left(98, radius: 5400).To(1868).Cue(34, 36, 37),
            Jump(5500, node: 33, runUp: 3300).To(1868),
            Straight(3100).To(1868),
        ],
        Pavings =
        [
            new(From: 15500, To: 25500, Hex(0xF59A8C)),
            new(From: 27000, To: 41000, Hex(0x9A5232)),
            new(From: 41000, To: 63500, Hex(0xFFBAD2)),
            new(From: 69000, To: 102000, Hex(0xBFA2F0)),
        ],
        Postcard = new(Distance: 20700) { Offset = 200, Height = 150, LookAhead = 2600, LookHeight = 400 },
        Sweeps =
        [
            new(new(27500) { Offset = -1500, Height = 1700, LookAhead = 5500, LookOffset = 1800, LookHeight = 500 },
                new(32500) { Offset = -900, Height = 1300, LookAhead = 5000, LookOffset = 1700, LookHeight = 700 }),
            new(new(48500) { Offset = -300, Height = 2000, LookAhead = 8000, LookOffset = 3000, LookHeight = 700 },
                new(53500) { Offset = -400, Height = 1700, LookAhead = 4500, LookOffset = 3500, LookHeight = 1100 }),
            new(new(77500) { Offset = 300, Height = 1500, LookAhead = 10500, LookOffset = CakeOffset, LookHeight = 1300 },
                new(84000) { Offset = 2200, Height = 2600, LookAhead = 4000, LookOffset = CakeOffset, LookHeight = 1300 }),
        ],
        Terrain = new()
        {
            Roughness = 800,
            Rim = 2300,
            WaterLevel = 950,
            Hills =
            [
                new(Distance: 7000, Offset: 5200, Radius: 4200, Height: 700),
                new(Distance: 20000, Offset: -4200, Radius: 3600, Height: 700),
                .. new Hill(Distance: 32000, Offset: 6500, Radius: 5200, Height: 1300).Until(39000),
                new(Distance: 34500, Offset: -5500, Radius: 7500, Height: -2200),
                new(Distance: 40300, Offset: -4800, Radius: 3400, Height: 1000),
                new(Distance: 108000, Offset: -11000, Radius: 7000, Height: 1200),
            ],
            Terraces =
            [
                new(Distance: 58600, Offset: 4850, Radius: 1400, Height: 250),
                new(CakeDistance, CakeOffset, Radius: 3000, Height: 150),
            ],
            Regions =
            [
                new(From: 3000, To: 24000, Ground: Hex(0x8CE88A), Patches: Hex(0xCFF7A0), Cliffs: Hex(0x4FCB96)),
                new(From: 28000, To: 39000, Ground: Hex(0xFFD9A0), Patches: Hex(0xFFF3DA), Cliffs: Hex(0xE09A54)),
                new(From: 43000, To: 66000, Ground: Hex(0xA8E2FF), Patches: Hex(0xF6FCFF), Cliffs: Hex(0x8CB4FA)),
                new(From: 70000, To: 101000, Ground: Hex(0xFFA6CE), Patches: Hex(0xFFE4EE), Cliffs: Hex(0xF56FA8)),
                new(From: 105000, To: 128000, Ground: Hex(0xFFE770), Patches: Hex(0xFFF8CC), Cliffs: Hex(0xFFB648)),
            ],
        },
    };
}
