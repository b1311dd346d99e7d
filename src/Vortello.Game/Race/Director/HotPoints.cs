namespace Vortello.Game;

/// <summary>
/// The race director, on the object whose children are the checkpoints. It follows every racer round the lap, keeps the
/// places, holds the field together, carries out the power-ups and ends the race.
/// </summary>
public sealed partial class HotPoints : Component
{
    /// <summary>A checkpoint counts as reached from nearer than this.</summary>
    public const int CheckpointReach = 2048;

    const int RubberBandFrames = 257;

    /// <summary>The player's place at this moment.</summary>
    public static int iranking;

    SceneObject[] checkpoints = [];

    /// <summary>The laps of the race.</summary>
    int lapLimit;

    /// <summary>Frames since the rubber band last ran.</summary>
    int wart;

    /// <summary>The roots of the player and the five rivals. Those that the line-up has removed don't race.</summary>
    public required IReadOnlyList<SceneObject> racers { get; init; }

    /// <summary>The end screen. Its parent also holds the display "onGame" and the cue player.</summary>
    public required SceneObject endUi { get; init; }

    /// <summary>Nobody, until <see cref="SetValues"/>.</summary>
    public RaceStandings Standings { get; private set; } = new([]);

    /// <summary>The number of racers.</summary>
    int rotal => Standings.Count;

    static RaceMode Mode => RaceController.raceInfo.Mode;

    /// <summary>Gets ready for the race, when the line-up stands.</summary>
    public void SetValues()
    {
        Standings = new(ZuFindActives());
        lapLimit = GetLimits();
        checkpoints = [.. Enumerable.Range(0, Owner.Children.Length).Select(number => Owner[number])];
        RaceController.ranks = new int[rotal];
        SetUpDisplay();
    }

    /// <summary>Two racers touched: tells the one in front that it was run into.</summary>
    public void WhichOnForward(RacerPair pair)
    {
        if (Mode == RaceMode.Online || !Standings.Has(pair.Other) || !Standings.Has(pair.Own))
            return;

        var (first, second) = (Standings[pair.Other], Standings[pair.Own]);
        var lead = second.DistanceTo(checkpoints[first.hots]) - first.DistanceTo(checkpoints[first.hots]);
        if (lead == 0)
            return;

        var (front, back) = lead > 0 ? (first, second) : (second, first);
        front.Root.Send(nameof(RivalManager.ZuCrashedOther), back.Root);
    }

    internal static void ResetStatics() => iranking = 0;

    protected override void OnFrame()
    {
        if (!RaceController.IsRacing)
            return;

        for (var racer = 0; racer < rotal; racer++)
            Follow(racer);

        ZuFindOrder();
        wart = (wart + 1) % RubberBandFrames;
        if (wart == 0 && Mode != RaceMode.Mission)
            CheckWarTime();
    }

    /// <summary>A race is one lap, whatever its mode.</summary>
    static int GetLimits() => 1;

    IEnumerable<SceneObject> ZuFindActives() => racers.Where(root => !root.IsGone);

    void Follow(int racer)
    {
        var standing = Standings[racer];
        if (standing.DistanceTo(checkpoints[standing.hots]) < CheckpointReach)
        {
            standing.hots = (standing.hots + 1) % checkpoints.Length;
            if (standing.hots == 0)
                CompleteLap(racer);

            RestartMarker(racer);
        }

        // Measured afresh: the distance to a checkpoint just reached would put the racer ahead of all who passed it earlier.
        standing.diss = standing.DistanceTo(checkpoints[standing.hots]);
        markers[racer].Follow(standing.diss);
    }

    /// <summary>The rubber band: rivals ahead of the player may go less fast, and the others faster.</summary>
    void CheckWarTime()
    {
        var aheadOfPlayer = Standings.SingRanking(RacerIndex.Player);
        for (var rival = 1; rival < rotal; rival++)
        {
            var isAhead = Standings.SingRanking(rival) < aheadOfPlayer;
            Standings[rival].Root.Send(isAhead ? nameof(RivalManager.DownSet) : nameof(RivalManager.UpSet));
        }
    }
}
