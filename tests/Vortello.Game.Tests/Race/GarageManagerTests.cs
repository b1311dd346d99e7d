/*
 * Checks how a track seats its racers: the cars they get, which rivals are favoured, how many
 * rivals there are and where they stand. Each test loads a track and compares the RivalManager
 * objects and car models in the scene with the save or with expected numbers. A car model's Tag
 * holds its car id as text, which is how the tests tell the cars apart.
 */
namespace Vortello.Game.Tests;

public sealed class GarageManagerTests
{
    [Fact]
    public void A_cup_seats_the_stored_cars_and_favours_the_stored_rivals()
    {
        var choice = new CommittedChoice(RacerId: 2, CarId: 1, WheelId: 0, PaintCode: 0);
        var play = (RaceSetup.Cup(TrackIds.FunCity) with { Choice = choice }).Start();
        var (player, rivals) = (play.The<MainCarDrive>().Owner, play.Scene.Every<RivalManager>());

        // The wheels carry the tag of the car, 1, and not the chosen WheelId of 0.
        Assert.Equal(("1", "1"), (RacerRoots.CarModelOf(player).Tag, RacerRoots.CarModelOf(player)["../wheels"].Tag));
        Assert.Equal(play.Save.Get(Saved.RivalCars), rivals.Select(rival => int.Parse(RacerRoots.CarModelOf(rival.Owner).Tag)));
        // Only the stored list is sorted, so the rivals are expected in rising order of ownId.
        Assert.Equal(
            play.Save.Get(Saved.FavouredRivals).Order(), rivals.Where(rival => rival.ifavor).Select(rival => rival.ownId));
    }

    [Fact]
    public void A_track_that_is_opened_with_no_line_up_makes_one_up()
    {
        var play = Playthrough.Open(GameContent.Scenes[SceneIndex.MayaRoad].Name);
        play.Wait(0.1f);

        var cars = play.Scene.Every<RivalManager>().Select(rival => RacerRoots.CarModelOf(rival.Owner).Tag);
        // As many different tags as there are rivals means that no two of them share a car.
        Assert.Equal(LineUp.RivalCount, cars.Distinct().Count());
    }

    [Theory]
    [InlineData(TrackIds.MayaRoad, MissionType.Balloons, 0)]
    [InlineData(TrackIds.MayaRoad, MissionType.BeatTheRival, 1)]
    [InlineData(TrackIds.CandyWalley, MissionType.BeatTheRival, 1)]
    [InlineData(TrackIds.MayaRoad, MissionType.Watermelons, 1)]
    [InlineData(TrackIds.MayaRoad, MissionType.NeverLast, 5)]
    public void A_mission_has_its_own_number_of_rivals_and_none_stands_on_the_player(int track, MissionType type, int count)
    {
        var play = RaceSetup.Mission(track, type).Start();
        var rivals = play.Scene.Every<RivalManager>();

        Assert.Equal(count, rivals.Count);
        Assert.All(rivals, rival => Assert.True(rival.Owner.DistanceTo(play.The<MainCarDrive>().Owner) > 250));
    }
}
