using static Vortello.Content.RoadSection;

namespace Vortello.Content;

/// <summary>Track 3: a short, quick lap over the dunes, through a canyon and round an oasis.</summary>
public static class MysticDesert
{
    public const string Pyramids = "Pyramids", Dunes = "Dunes", Canyon = "Canyon", Oasis = "Oasis";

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
        Terrain = new()
        {
            Roughness = 800,
            Rim = 2600,
            WaterLevel = 150,
            Hills =
            [
                .. new Hill(Distance: 40000, Offset: 3700, Radius: 3400, Height: 2700).Until(54000),
                .. new Hill(Distance: 41000, Offset: -3700, Radius: 3400, Height: 2300).Until(55000),
                new(Distance: 67500, Offset: -4800, Radius: 4600, Height: -1800),
            ],
        },
    };
}
