using static Vortello.Game.ResultNames;

namespace Vortello.Game;

/// <summary>The table of the standings. Its clips call these hooks to move the rows, add the points and end the result.</summary>
public sealed class EndRaceManager : Component
{
    /// <summary>Makes way for the medal.</summary>
    public const string Winning = "leftui";

    public const string Losing = "loseui";

    /// <summary>The moves of one row: it turns over to its total, leaves to the left, or falls away.</summary>
    public const string RowTurns = "turn", RowLeaves = "left", RowFalls = "lose";

    const float SecondsOnFinalStandings = 2;

    /// <summary>The rows, from the top down.</summary>
    public required IReadOnlyList<SceneObject> items { get; init; }

    SceneObject EndScreen => Owner["../.."];

    public void SetTurnUi() => Owner.Play(PageStates.Turning);

    public void ShowItem(int row) => PlayOnRow(row, TravelStates.Come);

    public void UnShowItem(int row) => PlayOnRow(row, TravelStates.Go);

    public void TurnItem(int row) => PlayOnRow(row, RowTurns);

    public void LeftItem(int row) => PlayOnRow(row, RowLeaves);

    public void LoseItem(int row) => PlayOnRow(row, RowFalls);

    public void SetFinalPoint() => Owner[".."].Send(nameof(SetFrank.GetTotalResult));

    public void CloseTable() => Owner.Play(PageStates.Closing);

    public void PrixFinal() => EndScreen.Send(nameof(RaceEndUi.ShowCui));

    public void PrixLose()
    {
        EndScreen[CupPanel][CupPrizeArea].Hide();
        EndScreen[CupPanel].Show();
        EndScreen[ButtonRow].Show();
    }

    /// <summary>The totals are on show. What follows is the next race's button, or the end of the cup.</summary>
    public void ShowBui()
    {
        var race = RaceController.raceInfo;
        if (race.RacesRun == RaceController.raceCount)
            After(SecondsOnFinalStandings, () => Owner.Play(race.Result > 0 ? Winning : Losing));
        else
            EndScreen[ButtonRow].Show();

        World.Preferences.Set(Saved.Race, race);
    }

    // While time stands still an advert covers the table, and the tap is meant for that.
    protected override void OnFrame()
    {
        if (World.Touchscreen.WentDown && World.Time.Scale > 0 && Owner.IsIn(PageStates.Opening))
            SetTurnUi();
    }

    void PlayOnRow(int row, string state) => items.ElementAtOrDefault(row)?.Play(state);
}
