namespace Vortello.Game;

/// <summary>How rays and sensors tell what they have met: by the way its name or its tag begins.</summary>
public static class ShapeNames
{
    public const string Wall = "col";
    public const string LeftWall = "coll";
    public const string RightWall = "colr";

    /// <summary>The name of the solid box by which the car behind sees a car.</summary>
    public const string Blocker = "blo";

    /// <summary>The name of something that the player's nose probe takes for empty space.</summary>
    public const string Ignored = "i";

    /// <summary>The tag of a surface that cars keep their height over.</summary>
    public const string RoadTag = "road";

    /// <summary>The tag of any racer's body.</summary>
    public const string RacerBodyTag = "r";

    /// <summary>The whole tag of the player's root.</summary>
    public const string PlayerTag = "racer";

    /// <summary>Which of the road's two walls an object is, if either.</summary>
    public static SteerSide WallSideOf(SceneObject met) =>
        met.Name.Begins(LeftWall) ? SteerSide.Left : met.Name.Begins(RightWall) ? SteerSide.Right : SteerSide.None;

    public static bool Begins(this string text, string beginning) => text.StartsWith(beginning, StringComparison.Ordinal);
}
