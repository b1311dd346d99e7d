namespace Vortello.Game;

/// <summary>Finds the way into a racer's rig from its root, be it the player's or a rival's.</summary>
public static class RacerRoots
{
    public const string RivalTag = "rival";

    /// <summary>The child of a rival's root that holds what the player's root holds itself.</summary>
    public const string RivalCar = "rivalCar";

    public static bool IsRacer(SceneObject root) => root.Tag is ShapeNames.PlayerTag or RivalTag;

    /// <summary>Whether a root is named as the player's ("rac...") or a rival's ("riv...") is.</summary>
    public static bool HasRacerName(SceneObject root) => root.Name.Begins("rac") || root.Name.Begins("riv");

    /// <summary>The report of a contact, if both roots have a racer index.</summary>
    public static RacerPair? PairOf(SceneObject other, SceneObject own) =>
        (RacerIndex.Of(other), RacerIndex.Of(own)) is ({ } otherIndex, { } ownIndex) ? new(otherIndex, ownIndex) : null;

    /// <summary>The object that holds a racer's body.</summary>
    public static SceneObject CarOf(SceneObject root) => root.Tag == RivalTag ? root[RivalCar] : root;

    public static SceneObject BodyOf(SceneObject root) => CarOf(root)[RigNames.Body];

    /// <summary>Where a racer's shots start, and where shots at it strike.</summary>
    public static SceneObject ImpactPointOf(SceneObject root) => BodyOf(root)[RigNames.Bomb];

    public static SceneObject CarModelOf(SceneObject root) => BodyOf(root)[RigNames.Head][RigNames.Model];
}
