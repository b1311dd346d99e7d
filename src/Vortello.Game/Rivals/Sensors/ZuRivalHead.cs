namespace Vortello.Game;

/// <summary>A rival's nose: feels for a racer just ahead or alongside, and reports it to the race director.</summary>
public sealed class ZuRivalHead : Component
{
    const float ReachAhead = 96;
    const float ReachAside = 64;
    const int RestFrames = 30;

    /// <summary>Frames until the next probe.</summary>
    int timer;

    /// <summary>Two points that feel ahead, and one that feels to both sides.</summary>
    public required IReadOnlyList<SceneObject> zuHits { get; init; }

    /// <summary>The race director.</summary>
    public required SceneObject hotpoint { get; init; }

    protected override void OnFrame()
    {
        if (timer > 0)
        {
            timer--;
            return;
        }

        var zuRoot = Owner.Root;
        var hit = zuHits[0].Probe(zuRoot.Forward, ReachAhead) ?? zuHits[1].Probe(zuRoot.Forward, ReachAhead)
            ?? zuHits[2].Probe(-zuHits[2].Right, ReachAside) ?? zuHits[2].Probe(zuHits[2].Right, ReachAside);
        if (hit?.Object is not { } other || !IsRacerBody(other) || RacerRoots.PairOf(other.Root, zuRoot) is not { } pair)
            return;

        hotpoint.Send(nameof(HotPoints.WhichOnForward), pair);
        timer = RestFrames;
    }

    /// <summary>
    /// The player's body is named for a racer. A rival's body is its car's blocker, named for the player's nose, and it
    /// carries a racer's tag instead.
    /// </summary>
    static bool IsRacerBody(SceneObject shape) => shape.Name.Begins("r") || shape.Tag.Begins("r");
}
