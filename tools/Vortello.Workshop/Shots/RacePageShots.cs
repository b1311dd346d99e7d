/*
 * Reaches the race pages from the home screen by taps, with either a new player's save or one with
 * progress. Missions and Classes write that progress before the menu opens and stop on the first
 * page of their branch, from which further taps lead on. The cup chooser is opened as a scene of
 * its own, and the track pictures need no menu.
 */
namespace Vortello.Workshop;

/// <summary>The pages from which a race is chosen: missions, engine classes, cups and the cup chooser.</summary>
sealed class RacePageShots : IShotGroup
{
    public IEnumerable<Shot> Shots =>
    [
        new("missions-new", () => MenuPlay.AtHome().TapCode(MenuCode.Missions, thenWait: 2)),
        new("missions", Missions),
        new("missions-last-page", () => Missions().TapCode(MissionCode.NextPage).TapCode(MissionCode.NextPage)),
        new("missions-info", () => Missions().TapCode(11)),
        new("missions-info-top-three", () => Missions().TapCode(1)),
        new("missions-start", () => Missions().TapCode(4).TapCode(MissionCode.Start, thenWait: 0.8f)),
        new("cups-classes-new", () => MenuPlay.AtHome().TapCode(MenuCode.Cups, thenWait: 2)),
        new("cups-classes", Classes),
        new("cups-list-new", () => MenuPlay.AtHome().TapCode(MenuCode.Cups).TapCode(0)),
        new("cups-list", () => Classes().TapCode(1).TapCode(2)),
        new("cups-list-end", () => Classes().TapCode(0).TurnWheel(-1).TurnWheel(-1).TapCode(6)),
        new("cups-chooser", Chooser),
        Shot.OfStage("track-pictures", ShowTrackPictures),
    ];

    static void ShowTrackPictures(Scene scene)
    {
        var sheet = Canvas.AddTo(scene, "sheet");
        foreach (var picture in TrackPictures.All)
            sheet.AddImage(picture.Name, picture).Scaled(1.25f);

        // Images are added without a place, and the grid sets them out once they are all there.
        sheet.InGrid(columns: 2, across: 920, down: 576);
    }

    static Playthrough Chooser()
    {
        var play = Playthrough.Open(CupChooserPage.SceneName);
        // Opening the scene directly brings no wait of its own here, so it is given time to settle
        // before the tap.
        play.Wait(MenuPlay.SecondsToSettle);
        return play.TapCode(111);
    }

    static Playthrough Missions() => MenuPlay
        .AtHome(save =>
        {
            const int Passed = 26;
            // Takes 0, 1, 2 and 0 stars off the most in turn, so that the page shows a mix:
            // mission 6 loses 6 % 4 % 3 = 2. Ids 0 to 25 get stars, and the frontier is then set
            // to 26, the first id without them.
            for (var id = 0; id < Passed; id++)
                save.SetEntry(Saved.MissionStars, id, MissionTable.MostStars - id % 4 % 3);

            save.Set(Saved.MissionFrontier, Passed);
        })
        .TapCode(MenuCode.Missions, thenWait: 2);

    static Playthrough Classes() => MenuPlay
        .AtHome(save =>
        {
            save.Set(Saved.CupMedals[0], [3, 2, 3, 3, 1, 2, 3]);
            save.Set(Saved.CupMedals[1], [3, 1, 0, 0, 0, 0, 0]);
        })
        .TapCode(MenuCode.Cups, thenWait: 2);
}
