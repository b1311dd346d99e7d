using static Vortello.Content.RoadSection;

namespace Vortello.Content;

/// <summary>Track 1: over icing hills, twice across the chocolate river, through a slalom and round the cake mountain.</summary>
public static class CandyWalley
{
    public const string Meadow = "Meadow", River = "River", Slalom = "Slalom", Mountain = "Mountain";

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
        Terrain = new()
        {
            Roughness = 1000,
            Rim = 5200,
            WaterLevel = 950,
            Hills =
            [
                new(Distance: 20000, Offset: -4200, Radius: 3600, Height: 1500),
                new(Distance: 33000, Offset: 4500, Radius: 6500, Height: -2200),
                new(Distance: 36000, Offset: -5000, Radius: 7000, Height: -2200),
                new(Distance: 88000, Offset: -5200, Radius: 4600, Height: 1800),
                new(Distance: 108000, Offset: -11000, Radius: 7000, Height: 3000),
            ],
        },
    };
}
