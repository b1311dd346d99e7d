namespace Vortello.Workshop;

/// <summary>
/// Watches the rivals of a race for what must never happen: one that is stuck, or a place that isn't the true one.
/// </summary>
sealed class RaceSteward(Scene scene, List<string> problems)
{
    /// <summary>Longer than any crash. A rival has to cover <see cref="LeastDistance"/> in each such spell.</summary>
    const int SpellFrames = 8 * GameTime.FramesPerSecond;

    const float LeastDistance = 500;

    readonly RivalManager[] rivals = [.. scene.Every<RivalManager>().Where(rival => rival.IsRunning)];
    readonly HotPoints director = scene.Every<HotPoints>()[0];
    readonly float[] distances = new float[LineUp.RivalCount];
    int frames;
    int finishers;

    /// <summary>The place in which the player finished, or until then the one in which it lies.</summary>
    public int Place { get; private set; }

    /// <summary>Call it after each frame up to the end of the race.</summary>
    public void Watch()
    {
        var hasCrossedLine = director.Standings.Player.tour > 0;
        Place = hasCrossedLine ? Array.IndexOf(RaceController.ranks, RacerIndex.Player) + 1 : HotPoints.iranking;
        if (hasCrossedLine && Place != finishers + 1)
            problems.Add($"The player got place {Place} behind {finishers} rivals.");

        finishers = 0;
        foreach (var rival in rivals)
            finishers += rival.HasFinished ? 1 : 0;

        // The training rival is meant to wait.
        if (++frames % SpellFrames == 0 && !RaceController.IsTraining)
            LookForStuckRivals();
    }

    void LookForStuckRivals()
    {
        for (var i = 0; i < rivals.Length; i++)
        {
            var distance = rivals[i].Owner.Get<PathMover>().Distance;
            if (!rivals[i].HasFinished && distance - distances[i] < LeastDistance)
                problems.Add($"Rival {rivals[i].ownId} is stuck at {distance:0}.");

            distances[i] = distance;
        }
    }
}
