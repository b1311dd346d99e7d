/*
 * Describes a lap of about 116300 units as one shared TrackPlan, with a fork in its first half.
 * Fork takes the sections of the temple stretch and its result is spread into the list, so that
 * the road before and after it reads as one run. Paving, views, hills and terraces are placed by
 * distance from the start and don't follow when a section grows or shrinks. Paving also takes a
 * Way, which lets the two sides of the fork have colours of their own over the same distances.
 */
using static Vortello.Content.RoadSection;

namespace Vortello.Content;

/// <summary>Track 0: round a jungle island, either side of a temple, through a cave and over the cliffs.</summary>
public static class MayaRoad
{
    /// <summary>
    /// Begins marks the stretches in lap order: Jungle at 0, Temple where the fork opens near
    /// 17600, Cave near 39300 and Cliffs near 58400. The Cave name starts on the straight before
    /// the tunnel, not at the tunnel itself.
    /// </summary>
    public const string Jungle = "Jungle", Temple = "Temple", Cave = "Cave", Cliffs = "Cliffs";

    /// <summary>
    /// The lap closes because its lefts exceed its rights by 360 degrees and it ends at 11112, the
    /// height it starts from. Inside the fork the turns cancel, 50 right, 80 left and 30 right, so
    /// the road leaves on the heading it came in with. The anchor fixes the lap in the world, so
    /// moving it, or changing a section between it and the fork, also shifts the fork against the
    /// plane x = 12400. The tunnel bend runs from about 41100 to 50900, and the two tall hills at
    /// 46000 rise either side of its middle. Hills with a negative height lower the ground instead,
    /// as along the cliffs, where Until repeats one hill up to a given distance. The road's lowest
    /// target, 10300, keeps 400 above the water.
    /// </summary>
    public static readonly TrackPlan Plan = new()
    {
        Id = TrackIds.MayaRoad,
        Theme = TrackThemes.Jungle,

        // Missions start the car on this spot, and the race director tells the fork's ways apart by the plane x = 12400.
        Anchor = new(TrackLayout.PlayerStartDistance, X: 220, Z: -19020, Heading: 130),
        NodeCount = 34,
        CheckpointCount = 21,
        Sections =
        [
            Straight(3720).To(11112).Begins(Jungle).Node(3, after: 3000),
            Left(65, radius: 5000).To(10640).Cue(1).Node(4, after: 1200),
            Left(65, radius: 5000).To(10900).Point(1, after: 4500),
            Straight(2500).To(10900).Boint(7, after: 600),
            .. Fork(
                Right(50, radius: 4800).To(10900).Cue(4, 5).Node(8).Checkpoint(5).Begins(Temple),
                Straight(1760).Node(9).Point(2, after: 200),
                Left(80, radius: 4000).To(11150).Cue(6).Node(10, after: 2100),
                Jump(5500, node: 13, runUp: 2700).To(11150).Node(11).Point(3, after: 200),
                Right(30, radius: 9000).To(11150).Cue(9)),
            Straight(1750).To(11150).Node(16).Checkpoint(6).Boint(8, after: 1200).Begins(Cave),
            Left(113, radius: 5000).To(10420).Cue(11).Node(17, after: 3200).Node(18, after: 7700).Point(4, after: 2000).Tunnel(),
            Jump(7450, node: 20, runUp: 3400).To(10300),
            Right(59, radius: 4800).Cue(13).Node(20, after: 3400).Begins(Cliffs),
            Straight(1500),
            Left(77, radius: 4200).To(11350).Cue(14).Node(21, after: 3200),
            Jump(7900, node: 23, runUp: 3600).To(11750),
            Left(64, radius: 5400).To(12000).Cue(17),
            Jump(9050, node: 27, runUp: 4000).To(11400),
            Left(89, radius: 5400).To(10750).Cue(20),
            Straight(2850),
            Right(54, radius: 5800).To(11112).Cue(22),
            Straight(6130).To(11112),
        ],
        Pavings =
        [
            new(From: 20000, To: 35800, Colour.Hex(0xFFB4A0)),
            new(From: 20000, To: 35800, Colour.Hex(0x96D4AC), Way: 1),
            new(From: 40500, To: 51500, Colour.Hex(0xD4C4FF)),
            new(From: 51500, To: 83500, Colour.Hex(0xD2DCF8)),
            new(From: 83000, To: 96000, Colour.Hex(0xCDB4F0)),
        ],
        Postcard = new(Distance: 16700) { LookHeight = 330 },
        Sweeps =
        [
            new(new(13800) { Offset = 500, Height = 1700, LookAhead = 9000, LookOffset = -2600, LookHeight = 1200 },
                new(19000) { Offset = -900, Height = 2000, LookAhead = 8000, LookOffset = -4300, LookHeight = 1700 }),
            new(new(32500) { Offset = -700, Height = 2100, LookAhead = 8500, LookHeight = 1100 },
                new(36500) { Offset = -200, Height = 800, LookAhead = 4500, LookHeight = 1500 }),
            new(new(54000) { Offset = 2600, Height = 1700, LookAhead = 7000, LookOffset = -1200, LookHeight = 700 },
                new(58600) { Offset = 300, Height = 750, LookAhead = 4000, LookOffset = -1200, LookHeight = 900 }),
        ],
        Terrain = new()
        {
            Roughness = 700,
            Rim = -4200,
            RimFrom = 2500,
            WaterLevel = 9900,
            Hills =
            [
                new(Distance: 9000, Offset: -5000, Radius: 4200, Height: 1300),
                new(Distance: 46000, Offset: -5000, Radius: 7000, Height: 3200),
                new(Distance: 46000, Offset: 3000, Radius: 7000, Height: 3000),
                .. new Hill(Distance: 54000, Offset: 4500, Radius: 5000, Height: -2600).Until(63000),
                .. new Hill(Distance: 66000, Offset: 4500, Radius: 5500, Height: -7000).Until(94000),
                new(Distance: 86000, Offset: -13000, Radius: 10000, Height: 5200),
                .. new Hill(Distance: 98000, Offset: 5500, Radius: 5500, Height: -2800).Until(107000),
            ],
            Terraces =
            [
                new(Distance: 8300, Offset: 4300, Radius: 2900),
                new(Distance: 25200, Offset: 3500, Radius: 1700),
                new(Distance: 29000, Offset: 3900, Radius: 2100),
                new(Distance: 33500, Offset: 3400, Radius: 1600),
                new(Distance: 39800, Offset: -1500, Radius: 1500),
                new(Distance: 60400, Offset: -2800, Radius: 2000),
                new(Distance: 63400, Offset: -3000, Radius: 2200),
                new(Distance: 78500, Offset: -3300, Radius: 2000),
                new(Distance: 107500, Offset: -6000, Radius: 2600, Height: 700),
            ],
        },
    };
}
