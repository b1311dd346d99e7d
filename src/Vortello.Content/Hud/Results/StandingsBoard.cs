namespace Vortello.Content;

/// <summary>The standings of a cup: a table with its heading and its pointer, and six rows in front of it.</summary>
static class StandingsBoard
{
    const float RowWidth = 900;
    const float RowHeight = 104;
    const float TopRowY = 226;

    /// <summary>Where the pictures over the two columns of points stand, between the heading and the first row.</summary>
    const float ColumnMarksY = 306;

    /// <summary>The table's origin lies where the pointer's fixed x comes out just left of the rows.</summary>
    const float TableX = -RowWidth / 2 - 140 - SetFrank.SignX;

    // The columns, from the middle of a row.
    const float RankX = -392, PortraitX = -280, NameX = -200, PointsX = 226, TotalX = 366;

    public static SceneObject Add(SceneObject screen)
    {
        var board = screen.AddGroup(ResultNames.Board, ResultScreen.X, ResultScreen.Y).Hidden();
        var table = AddTable(board);
        SceneObject[] rows = [.. Enumerable.Range(0, LineUp.RacerCount).Select(row => AddRow(board, row))];
        table.Add(new EndRaceManager { items = rows });
        board.Add(new StatePlayer(StandingsClips.Board));
        return board.With(new SetFrank { items = [.. rows.Select(row => row.Get<SetFrankItem>())], table = table });
    }

    static SceneObject AddTable(SceneObject board)
    {
        var table = board.AddGroup("table", TableX).Hidden().With(new SkipKeys());
        var card = table.AddPanel("card", Tone.Purple, -TableX, 0, ResultScreen.Width, ResultScreen.Height);
        var heading = card.AddHeading("", Tone.Red, ResultScreen.Height / 2 + 6, 900);
        heading.AddText("totals", "CUP STANDINGS", 0, 0, 62).Hide();
        heading.With(new WhenShown(() =>
            heading["cap"].Get<Label>().Text = $"RACE {RaceController.raceInfo.RacesRun} OF {RaceController.raceCount}"));
        AddColumnMarks(card);

        var pointer = table.AddGroup(SetFrank.Pointer, SetFrank.SignX).AddGroup("tag").AddGroup("nudge")
            .Idles(StandingsClips.Nudge);
        pointer.AddImage("tail", Pictures.Get("kit/tail", Tone.Go), 42, 4).Tilted(90);
        pointer.AddShape("bubble", "button", Tone.Go, -52, 0, 180, 104).AddText("txt", "YOU", 0, 9, 40);

        table.AddTapHint(-TableX, ResultScreen.FootY - ResultScreen.Y, delay: 1.4f);
        return table.With(new StatePlayer(StandingsClips.Table));
    }

    /// <summary>A flag over the points of this race and a cup over those of the whole cup, so neither needs a word.</summary>
    static void AddColumnMarks(SceneObject card)
    {
        var marks = card.AddGroup("marks", 0, ColumnMarksY);
        marks.AddIcon("race", Icons.Flag, PointsX, 0, 76);
        marks.AddIcon("cup", Icons.Trophy(Tone.Gold), TotalX, 0, 76);
    }

    static SceneObject AddRow(SceneObject board, int index)
    {
        var row = board.AddGroup($"{index}", 0, TopRowY - index * RowHeight).AddGroup("row");
        var bar = row.AddImage(SetFrankItem.Bar, null, 0, -4, RowWidth, RowHeight);
        if (index == 0)
        {
            bar.AddImage("le", null, -RowWidth / 2 - 32, 14, 90, RowHeight);
            bar.AddImage("ri", null, RowWidth / 2 + 32, 14, 90, RowHeight).Mirrored(-1);
        }

        row.AddShape("disc", "round", Trophies.Metals.ElementAtOrDefault(index) ?? Tone.Night, RankX, 0, 90, 90);
        row.AddText(SetFrankItem.Place, "", RankX, 4, 42);
        row.AddIcon(SetFrankItem.Portrait, null, PortraitX, 10, 116);
        row.AddText(SetFrankItem.RacerName, "", NameX, 3, 42, 350, TextAlign.Left);
        row.AddText(SetFrankItem.RacePoints, "", PointsX, 3, 42);
        row.AddPill("well", TotalX, 1, 128, 68);
        row.AddCounter(SetFrankItem.TotalPoints, TotalX, 2, 42);

        // A row is unseen but for its clips, so it stays away while its player is still switched off.
        row.Opacity = 0;
        row.Add(new StatePlayer(StandingsClips.Row(isTop: index == 0)) { Enabled = false });
        return row.With(new SetFrankItem { IsTop = index == 0 });
    }
}
