namespace Vortello.Game;

/// <summary>What the race director knows of one racer.</summary>
public sealed class RacerStanding(SceneObject root)
{
    /// <summary>Its shadow, which tells whether it is on screen.</summary>
    readonly MeshView rnds = root.AndDescendants().First(part => part.Name == RigNames.Shadow).Get<MeshView>();

    public SceneObject Root => root;

    /// <summary>The number of the checkpoint that it heads for.</summary>
    public int hots { get; set; }

    /// <summary>Its distance to that checkpoint.</summary>
    public int diss { get; set; }

    /// <summary>The laps that it has completed.</summary>
    public int tour { get; set; }

    /// <summary>Whether it was chosen as a target a short while ago, which spares it the next attack.</summary>
    public bool signed { get; private set; }

    public bool IsOnScreen => rnds.IsOnScreen;

    /// <summary>The place rule: by laps, then by checkpoints, then by the distance to the next one.</summary>
    public bool IsAheadOf(RacerStanding other) => (tour, hots, -diss).CompareTo((other.tour, other.hots, -other.diss)) > 0;

    /// <summary>Of two marks that overlap, the first to run out clears both.</summary>
    public IEnumerable<Wait> MarkFor(float seconds)
    {
        signed = true;
        yield return Wait.Seconds(seconds);
        signed = false;
    }

    /// <summary>In a straight line, cut to a whole number.</summary>
    public int DistanceTo(SceneObject other) => root.WholeDistanceTo(other);
}
