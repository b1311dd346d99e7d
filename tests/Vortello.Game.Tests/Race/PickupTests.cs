/*
 * Checks where a race lays its pickups and how gift boxes behave when they are taken, held still
 * or left behind. Lay opens a race set-up, runs it for a second and returns what PickupsIn finds,
 * while tests that need racers on the move build a RaceRun and ask PickupsIn about its play.
 * PickupsIn takes only active objects that hold a Shape, so a box that has been taken leaves the
 * count until it is active again.
 */
namespace Vortello.Game.Tests;

public sealed class PickupTests
{
    [Theory]
    [InlineData(TrackIds.MayaRoad, MissionType.Coins, 242)]
    [InlineData(TrackIds.FunCity, MissionType.Coins, 213)]
    [InlineData(TrackIds.CandyWalley, MissionType.Fruit, 281)]
    [InlineData(TrackIds.MysticDesert, MissionType.Bananas, 209)]
    [InlineData(TrackIds.MysticDesert, MissionType.Balloons, 27)]
    [InlineData(TrackIds.FunCity, MissionType.TopThree, 25)]
    [InlineData(TrackIds.FunCity, MissionType.BeatTheClock, 0)]
    public void A_missions_pickups_all_hover_just_over_the_road(int track, MissionType type, int count)
    {
        var pickups = Lay(RaceSetup.Mission(track, type) with { Steering = SteeringMode.Tilt });

        Assert.Equal(count, pickups.Length);
        // The ray must strike something within 120 units below, so a pickup that floats higher
        // fails. With no pickups at all this passes by itself, and the count above is the only
        // check.
        Assert.All(pickups, pickup => Assert.NotNull(pickup.Scene.Collisions.Cast(pickup.Position, -Vector3.UnitY, 120)));
    }

    [Fact]
    public void Every_row_of_an_apple_mission_has_apples_among_other_fruit()
    {
        var rows = Lay(RaceSetup.Mission(TrackIds.MayaRoad, MissionType.Apples)).GroupBy(fruit => fruit.Parent);

        Assert.All(rows, row => Assert.Equal(["apple", PickupTags.Fruit], row.Select(fruit => fruit.Tag).Distinct().Order()));
    }

    /// <summary>
    /// The expected places fit a sideways shift of bend * row² / 4. Item 19 in 3 columns is row 6,
    /// middle column: z is 6 * 384 = 2304 and x is 20 * 36 / 4 = 180 off centre.
    /// </summary>
    [Theory]
    [InlineData(19, 3, 20, 0 - 180, 2304)]
    [InlineData(3, 2, -60, 64 + 15, 384)]
    [InlineData(7, 7, 3, -192, 384)]
    public void A_row_of_coins_curves_with_the_square_of_its_length(int item, int columns, int bend, int x, int z) =>
        Assert.Equal(new(x, PickupGrid.Raised, z), PickupGrid.Coins.PlaceOf(item, columns, bend));

    [Fact]
    public void A_gift_box_that_a_rival_takes_arms_it_and_soon_comes_back()
    {
        var run = new RaceRun(RaceSetup.Mission(TrackIds.MysticDesert, MissionType.BeatTheRival)) { Competes = false };
        // With the player's car switched off, a box that goes missing can only have gone to the
        // rival.
        run.Car.Enabled = false;
        run.Play.WaitUntil(() => run.Rival(1).actionType != PowerUp.None);
        Assert.Equal(24, PickupsIn(run.Play).Length);

        run.Play.Wait(0.45f);
        Assert.Equal(25, PickupsIn(run.Play).Length);
    }

    [Fact]
    public void The_boxes_of_a_row_can_be_held_still_and_set_moving_again()
    {
        var box = Lay(RaceSetup.Cup(TrackIds.FunCity))[0];
        var (row, clips) = (box[".."], box.Get<StatePlayer>());

        row.Send(nameof(CreateGift.CloseItems));
        row.Send(nameof(CreateGift.OpenItems));
        // The first OpenItems only undoes the hold: the clips run again but are not yet in the
        // open state. It takes the second one to get there.
        Assert.True(clips.Enabled && !clips.IsIn(CreateGift.OpenState));

        row.Send(nameof(CreateGift.OpenItems));
        Assert.True(clips.IsIn(CreateGift.OpenState));
    }

    [Fact]
    public void A_box_that_has_been_left_behind_rests()
    {
        var run = new RaceRun(RaceSetup.Mission(TrackIds.MysticDesert, MissionType.BeatTheRival)) { Competes = false };
        // The rival is parked so that it cannot take the box before the player has driven past it.
        run.Rival(1).Owner.Get<PathMover>().Enabled = false;
        var look = PickupsIn(run.Play).First(box => box.Name == "1")["pCube2"];
        // The box has to be seen first. Otherwise the wait for it to leave the screen would be
        // over at once and prove nothing.
        run.DriveUntil(() => look.Get<MeshView>().IsOnScreen).Drive(0.3f);

        run.DriveUntil(() => !look.Get<MeshView>().IsOnScreen);

        run.Play.WaitUntil(() => !look[".."].Get<StatePlayer>().Enabled, seconds: 0.4f);
    }

    static SceneObject[] Lay(RaceSetup setup)
    {
        var play = setup.Open();
        play.Wait(1);
        return PickupsIn(play);
    }

    static SceneObject[] PickupsIn(Playthrough play) =>
        [.. play["track/pickups"].AndDescendants().Where(item => item.IsActive && item.Find<Shape>() is not null)];
}
