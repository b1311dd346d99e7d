namespace Vortello.Content;

/// <summary>What makes a lap a race: the rivals, the line-up builder that seats everybody, and the race director.</summary>
/// <param name="Paths">Holds the lanes and the rivals.</param>
/// <param name="Garage">Carries the line-up builder.</param>
/// <param name="Hots">Carries the race director; its children are the checkpoints.</param>
sealed record RaceField(SceneObject Paths, SceneObject Garage, SceneObject Hots)
{
    /// <param name="player">The player's root.</param>
    /// <param name="ui">The root of the race's interface.</param>
    public static RaceField Add(SceneObject track, TrackLayout layout, SceneObject player, SceneObject ui)
    {
        var (paths, garage) = (track.Scene.Add("paths"), track.Scene.Add("garage"));
        var hots = TrackObjects.AddMarks(track, "hots", layout.Checkpoints);
        SceneObject[] rivals = [.. Enumerable.Range(0, LineUp.RivalCount).Select(AddRival)];
        var trainingRival = layout.Plan.TrainingStart is null ? null : AddRival(CornerTables.TrainingLane);
        paths.Add(new SetOnlinePos { onpoint = TrackObjects.AddMark(paths, "onpoint", layout.OnlineStart) });
        garage.Add(new GarageManager
        {
            zuRacer = player,
            rivals = rivals,
            TrainingRival = trainingRival,
            Parts = KartShelf.Add(garage),
        });

        var display = ui[RaceUiNames.Display];
        hots.Add(new HotPoints
        {
            racers = [player, .. rivals],
            rystem = PowerUpProps.Add(track, layout, trainingRival),
            lap = display[RaceUiNames.Lap][StandingsDisplay.Digit].Get<Image>(),
            order = display[RaceUiNames.Place][StandingsDisplay.Digit].Get<Image>(),
            numbers = StandingsDisplay.Numbers,
            oline = [.. Enumerable.Range(0, LineUp.RacerCount).Select(racer => display[RaceUiNames.Heads][racer])],
            txtime = display[StandingsDisplay.LastPlaceTimer].Get<Label>(),
            wall = display[RaceNotices.AttackNotice],
            endUi = ui[RaceUiNames.EndScreen],
            frank = ui[RaceUiNames.EndScreen]["finish/place"].Get<Label>(),
        });
        return new(paths, garage, hots);

        SceneObject AddRival(int lane) => RivalRig.Add(paths, layout, lane, hots);
    }
}
