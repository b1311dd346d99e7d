/*
 * Describes a lap of about 92100 units as one shared TrackPlan, made of straights and bends
 * without a jump. The order of the sections sets where each begins, while paving, views, hills and
 * terraces carry distances of their own. Those distances have to stay within the lap and be moved
 * by hand when an earlier section changes length. The plan sets no Anchor, so that keeps the
 * default which TrackPlan gives it.
 */
using static Vortello.Content.RoadSection;

namespace Vortello.Content;

/// <summary>Track 3: a short, quick lap over the dunes, through a canyon and round an oasis.</summary>
public static class MysticDesert
{
    /// <summary>
    /// Begins marks where each stretch starts: Pyramids at 0, Dunes near 14800, Canyon near 38300
    /// and Oasis near 57700. The first paving, from 38000 to 58500, covers the Canyon with a little
    /// to spare at both ends.
    /// </summary>
    public const string Pyramids = "Pyramids", Dunes = "Dunes", Canyon = "Canyon", Oasis = "Oasis";

    /// <summary>
    /// Lefts of 572 degrees less rights of 212 make the 360 that closes the lap, and the road ends
    /// at its starting height of 1000. The oasis lies inside Left(154, radius: 4800), which runs
    /// from about 61000 to 73900. Its middle is near 67500, so the hill there with an offset of
    /// -4800 sits on the bend's centre, and its height of -2400 sinks the ground for the water.
    /// That bend comes down to 600, the lowest the road goes and only 200 above the WaterLevel, so
    /// raise the water with care.
    /// </summary>
    public static readonly TrackPlan Plan = new()
    {
        Id = TrackIds.MysticDesert,
        Theme = TrackThemes.Desert,
        NodeCount = 27,
        PointCount = 9,
        CheckpointCount = 19,
        LaneCut = 50,
        Sections =
        [
            Straight(5000).To(1000).Begins(Pyramids),
            Left(91, radius: 4600).To(1350).Cue(1),
            Straight(2450),
            Right(56, radius: 5200).To(1000).Cue(4).Begins(Dunes),
            Straight(1200),
            Left(57, radius: 4400).To(1500).Cue(5, 6),
            Straight(1950),
            Left(146, radius: 4300).To(1900).Cue(7),
            Straight(2400).Begins(Canyon),
            Right(43, radius: 5000).Cue(10),
            Straight(900),
            Left(50, radius: 4400).To(800).Cue(11).Point(5),
            Straight(900),
            Right(84, radius: 5200).To(1050).Cue(12),
            Straight(3300).Point(6).Begins(Oasis),
            Left(154, radius: 4800).To(600).Cue(17).Point(7, after: 1200),
            Straight(4450).To(900),
            Left(74, radius: 4800).To(1200).Cue(21),
            Straight(800),
            Right(29, radius: 6200).To(1000).Cue(22),
            Straight(3550).To(1000),
        ],
        Pavings = [new(38000, 58500, Colour.Hex(0xF8CCF0)), new(56500, 83000, Colour.Hex(0xFFC9BE))],
        Postcard = new(Distance: 4300) { Height = 150, LookAhead = 4000, LookOffset = 900, LookHeight = 520 },
        Sweeps =
        [
            new(new(19500) { Offset = -1500, Height = 2100, LookAhead = 7500, LookHeight = 900 },
                new(24600) { Height = 650, LookAhead = 4500, LookOffset = 900, LookHeight = 750 }),
            new(new(42000) { Height = 750, LookAhead = 4500, LookHeight = 900 },
                new(45400) { Height = 550, LookAhead = 3000, LookOffset = 1500, LookHeight = 1100 }),
            new(new(59000) { Offset = -1200, Height = 2200, LookAhead = 7500, LookOffset = 1500, LookHeight = 900 },
                new(62800) { Offset = -1500, Height = 1700, LookAhead = 3200, LookOffset = 3800, LookHeight = 1300 }),
        ],
        Terrain = new()
        {
            Roughness = 800,
            Rim = 1500,
            WaterLevel = 400,
            Hills =
            [
                new(Distance: 67500, Offset: -4800, Radius: 5200, Height: -2400),
                .. new Hill(Distance: 67500, Offset: 3600, Radius: 2400, Height: -900).Until(72000),
            ],
            Terraces =
            [
                new(Distance: 8700, Offset: 3500, Radius: 2200),
                new(Distance: 11600, Offset: 8600, Radius: 4800, Height: 100),
                new(Distance: 7900, Offset: 11000, Radius: 4000, Height: 300),
                new(Distance: 83000, Offset: 9000, Radius: 3800, Height: 200),
                new(Distance: 90000, Offset: 7500, Radius: 3400),
                new(Distance: 31200, Offset: 3000, Radius: 1400, Height: 350),
                new(Distance: 65600, Offset: 5300, Radius: 2300, Height: 200),
            ],
        },
    };
}
