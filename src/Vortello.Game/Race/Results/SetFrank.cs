namespace Vortello.Game;

/// <summary>
/// The standings board of a cup. It shows this race's order, adds its points to the totals, shows their order, and after the
/// last race decides the medal. Its lists go by racer index, so the player comes first and wins every tie.
/// </summary>
public sealed class SetFrank : Component
{
    /// <summary>The board's state once the rows show the totals.</summary>
    public const string TotalsState = "41";

    /// <summary>The sign that points at the player's row, and where on the table it stands.</summary>
    public const string Pointer = "sign";

    public const float SignX = 220;

    public static readonly IReadOnlyList<int> PointsByPlace = [15, 10, 8, 5, 2, 1];

    /// <summary>The racer ids.</summary>
    int[] charOnRace = [];

    /// <summary>The points of this race.</summary>
    int[] thisresult = [];

    /// <summary>The points of the cup before this race.</summary>
    int[] totalresult = [];

    /// <summary>The rows, from the top down.</summary>
    public required IReadOnlyList<SetFrankItem> items { get; init; }

    /// <summary>Carries the <see cref="EndRaceManager"/>, and holds the <see cref="Pointer"/> at the player's row.</summary>
    public required SceneObject table { get; init; }

    public void SetRankBoard()
    {
        Owner.Root.Send(nameof(AppVexEndAd.ZuShowAd));
        totalresult = [.. charOnRace.Select(GetResultPoints)];
        thisresult = GetThisResult(RaceController.ranks);
        FillThisRace(GetOrder(thisresult));
        table.Show();
    }

    public void GetTotalResult()
    {
        int[] totals = [.. totalresult.Zip(thisresult, (before, won) => before + won)];
        var order = GetOrder(totals);
        FillTotalPoints(order, totals);
        SetResultPoints(totals);

        ref var race = ref RaceController.raceInfo;
        World.Journal.Note(
            $"RaceController.raceInfo[3] = {race.RacesRun}    GameUiManager.raceCount = {RaceController.raceCount}");
        if (race.RacesRun < RaceController.raceCount)
            return;

        race.Result = Math.Max(CupFormat.GoldMedal - Array.IndexOf(order, RacerIndex.Player), 0);
        Owner[".."].Send(nameof(RaceEndUi.CupBarUi));
    }

    public void SetOrder() => Owner.Play(TotalsState);

    public void SetResetPoints() => SetResultPoints(new int[charOnRace.Length]);

    protected override void OnStart() => charOnRace = World.Preferences.Get(Saved.LineUpRacers);

    /// <param name="thisranks">The racer indices in the order in which they finished.</param>
    static int[] GetThisResult(int[] thisranks) =>
        [.. Enumerable.Range(0, thisranks.Length).Select(racer => PointsByPlace[Array.IndexOf(thisranks, racer)])];

    /// <summary>The racer indices from the most points to the fewest. The sort is stable.</summary>
    static int[] GetOrder(int[] points) => [.. Enumerable.Range(0, points.Length).OrderByDescending(racer => points[racer])];

    int GetResultPoints(int racerId) => World.Preferences.Get(Saved.CupPoints[racerId]);

    void SetResultPoints(int[] totals)
    {
        foreach (var (racerId, total) in charOnRace.Zip(totals))
            World.Preferences.Set(Saved.CupPoints[racerId], total);
    }

    /// <summary>Each row starts from the points that its racer had, and counts up.</summary>
    void FillTotalPoints(int[] order, int[] totals)
    {
        FillThisRace(order);
        foreach (var (row, racer) in order.Index())
            items[row].Total.CountTo(totals[racer]);
    }

    void FillThisRace(int[] order)
    {
        foreach (var (row, racer) in order.Index())
        {
            var item = items[row];
            item.Fill(rank: row + 1, charOnRace[racer], thisresult[racer], totalresult[racer]);
            if (racer == RacerIndex.Player)
            {
                item.ItemToGreen();
                table[Pointer].LocalPosition = new(SignX, item.Owner[".."].LocalPosition.Y, 0);
            }
            else
            {
                item.ItemToGray();
            }
        }
    }
}
