/*
 * Builds the clips that bring the standings in, turn the rows over to their new order and take
 * them away. The board, the table and the rows each play their own states, and the paths in a clip
 * start from the object that plays it. The table's clips call EndRaceManager with one row's index
 * after another, so the times of the table and of the rows must fit together.
 */
using static Vortello.Game.EndRaceManager;
using static Vortello.Game.PageStates;

namespace Vortello.Content;

/// <summary>How the standings move. The table's clips start those of the rows, one after another.</summary>
static class StandingsClips
{
    const string Pointer = "sign/tag";
    const float SecondsPerRow = 0.06f;

    /// <summary>When every row stands on edge, so that the order can change unseen.</summary>
    const float AllOnEdge = 0.52f;

    /// <summary>
    /// Six rows start 0.06 apart, so the last starts at 0.30, and its clip of 1.2 ends at 1.5.
    /// </summary>
    const float TurnSeconds = 1.5f;
    const float ClearSeconds = 0.9f;

    public static Clip Nudge => new Clip(0.8f, loops: true).Move("", (0, 0, 0, 0), (0.4f, -14, 0, 0), (0.8f, 0, 0, 0));

    public static AnimationStates Board => new AnimationStates()
        .Add(WidgetStates.Rest, Clip.Still)
        .Add(SetFrank.TotalsState, new Clip(0.5f)
            .Hide("table/card/caps/cap")
            .Show("table/card/caps/totals")
            .Scale("table/card/caps", (0, 1.25f), (0.5f, 1, Ease.Spring)));

    public static AnimationStates Table => new AnimationStates()
        .Add(Opening, RowByRow(new(1.2f), nameof(EndRaceManager.ShowItem), from: 0.25f)
            .Scale("card", (0, 0.3f), (0.35f, 1, Ease.Overshoot))
            .Fade("card", (0, 0), (0.12f, 1))
            .Scale(Pointer, (0.85f, 0), (1.2f, 1, Ease.Overshoot)))
        .Add(Turning, RowByRow(new(TurnSeconds), nameof(EndRaceManager.TurnItem))
            .Hide("hint")
            .Scale(Pointer, (0, 1), (0.15f, 0), (1, 0), (1.35f, 1, Ease.Overshoot))
            .Send(AllOnEdge, nameof(EndRaceManager.SetFinalPoint))
            .Send(TurnSeconds, nameof(EndRaceManager.ShowBui)))
        .Add(Winning, Clear(nameof(EndRaceManager.LeftItem), nameof(EndRaceManager.PrixFinal)))
        .Add(Losing, Clear(nameof(EndRaceManager.LoseItem), nameof(EndRaceManager.PrixLose)))
        .Add(Closing, RowByRow(new(ClearSeconds), nameof(EndRaceManager.UnShowItem))
            .Hide("card").Hide(SetFrank.Pointer).Hide("hint"));

    /// <summary>
    /// Just the top row sends AddedThisRace, so it goes out once per turn and not once per row.
    /// </summary>
    public static AnimationStates Row(bool isTop) => new AnimationStates()
        .Add(WidgetStates.Go, Clip.Still)
        .Add(WidgetStates.Come, new Clip(0.7f)
            .Fade("", (0, 0), (0.12f, 1))
            .Move("", (0, 420, 0, 0), (0.35f, 0, 0, 0, Ease.Overshoot))
            .Scale(SetFrankItem.RacePoints, (0.35f, 0), (0.7f, 1, Ease.Overshoot)))
        .Add(RowTurns, isTop ? TurnOver().Send(AllOnEdge, nameof(SetFrankItem.AddedThisRace)) : TurnOver())
        .Add(RowLeaves, new Clip(0.3f).Fade("", (0.15f, 1), (0.3f, 0)).Move("", (0, 0, 0, 0), (0.3f, -600, 0, 0, Ease.In)))
        .Add(RowFalls, new Clip(0.5f)
            .Fade("", (0.3f, 1), (0.5f, 0))
            .Move("", (0, 0, 0, 0), (0.5f, 0, -700, 0, Ease.In))
            .Turn("", (0, 0, 0, 0), (0.5f, 0, 0, -14, Ease.In)));

    /// <summary>
    /// A row is flat from 0.18 to 0.56 by its own clock. The first starts at 0 and the sixth at
    /// 0.30, which makes that one flat from 0.48, so at 0.52 all six stand on edge.
    /// </summary>
    static Clip TurnOver() => new Clip(1.2f)
        .Fade("", (0, 1))
        .Scale("", (0, 1), (0.18f, 1, 0, 1, Ease.In), (AllOnEdge + 0.04f, 1, 0, 1), (0.85f, 1, Ease.Overshoot))
        .Scale(SetFrankItem.TotalPoints, (0.75f, 1), (0.87f, 1.6f, Ease.Out), (1.2f, 1));

    /// <summary>
    /// Even the sixth row, which starts at 0.30 and may fall for 0.5, is gone by 0.8, before the
    /// calls at 0.9 close the table.
    /// </summary>
    static Clip Clear(string rowHook, string ending) => RowByRow(new(ClearSeconds), rowHook)
        .Hide("hint")
        .Scale(Pointer, (0, 1), (0.15f, 0))
        .Scale("card", (0.6f, 1), (ClearSeconds, 0, Ease.In))
        .Send(ClearSeconds, ending)
        .Send(ClearSeconds, nameof(EndRaceManager.CloseTable));

    static Clip RowByRow(Clip clip, string hook, float from = 0)
    {
        // Send adds to this clip itself, so its result can be dropped. From 0.25, row 2 is called
        // at 0.37.
        for (var row = 0; row < LineUp.RacerCount; row++)
            clip.Send(from + row * SecondsPerRow, hook, row);
        return clip;
    }
}
