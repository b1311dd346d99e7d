namespace Vortello.Game;

/// <summary>Gauges with two rays whether a wall lies ahead, and how squarely.</summary>
public sealed class BlockCheck : Component
{
    public const int NoWall = -9;
    public const int OnlyFirstRay = -1;
    public const int OnlySecondRay = -2;

    const float Reach = 512;

    /// <summary>The difference of the two rays' distances if both hit, and otherwise one of the three codes.</summary>
    public static int blocz;

    /// <summary>Where the two rays start.</summary>
    public required IReadOnlyList<SceneObject> ieyes { get; init; }

    /// <summary>Its forward axis is the direction of both rays.</summary>
    public required SceneObject looker { get; init; }

    protected override void OnFrame() => blocz = (Measure(ieyes[0]), Measure(ieyes[1])) switch
    {
        (0, 0) => NoWall,
        (_, 0) => OnlyFirstRay,
        (0, _) => OnlySecondRay,
        var (first, second) => Math.Abs(first - second),
    };

    int Measure(SceneObject origin) => (int)(origin.Probe(looker.Forward, Reach)?.Distance ?? 0);
}
