/*
 * Checks the garage's stage: how racer, car and wheels are fitted together, how the turntable
 * moves, which online rivals are drawn and when the arches light up. The tests act through taps
 * and drags, or call the Garage directly for rivals, and then read positions, scales and states
 * from the scene. Movements take time, so the waits before a check are part of what is tested.
 */
namespace Vortello.Game.Tests;

public sealed class ShowroomTests
{
    [Fact]
    public void Racer_car_wheels_and_platform_are_fitted_to_each_other()
    {
        var play = GaragePlay.Open().TapRacer(9).TapCars().TapCar(10).TapWheels(2);
        var garage = play.The<Garage>();
        Assert.True(garage.cead.IsIn("4"));
        Assert.Equal(0.82f, garage.zuCharacter!.LocalScale.X);
        Assert.Equal((1.1f, 1.1f), (garage.Kart.Car[".."].LocalScale.X, garage.zuWheels.LocalScale.X));
        Assert.True(play["showroom/spotcam"].IsIn(SpotViews.Big));

        play.TapCar(8).TapWheels(4);
        // The wheels' distance from the middle belongs to the car and not to the wheel set: set 4
        // stands at 22 on car 8 but at 18.35 on car 0.
        Assert.Equal([22, -22, 22, -22], garage.Kart.Wheels.Children.Select(wheel => wheel.LocalPosition.X));
        play.TapCar(0).TapWheels(4);
        Assert.Equal(18.35f, garage.Kart.Wheels["rrw"].LocalPosition.X);
        Assert.Equal(new(236, 212, 60), garage.Kart.Car.Get<ChangeMaterial>().paintable.Colour);
        Assert.True(play["showroom/spotcam"].IsIn(SpotViews.Small));

        play.TapRacers().TapRacer(6);
        // Racer 6 sits (2, 2, 0) away from the seat of car 0, yet exactly on the seat of the car
        // that is never sold, where the racer is hidden as well.
        Assert.Equal(Seats.Of(0).Offset + new Vector3(2, 2, 0), garage.zuCharacter.LocalPosition);
        play.TapCars().TapCar(CarCatalogue.NeverSoldId);
        Assert.Equal(Seats.Of(CarCatalogue.NeverSoldId).Offset, garage.zuCharacter.LocalPosition);
        Assert.False(garage.zuCharacter.IsShown);
        Assert.Single(garage.zuCars, car => car.IsShown);
    }

    /// <summary>
    /// A swipe to the left turns the table to the positive side and one to the right to the
    /// negative. The third swipe is as long as the first but starts at 1450, beside the car, and
    /// turns nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 950, 600, 1)]
    [InlineData(true, 450, 900, -1)]
    [InlineData(true, 1450, 1100, 0)]
    [InlineData(false, 950, 600, 0)]
    public void A_swipe_over_the_car_turns_it_on_the_cars_tab_alone(bool onCars, float from, float to, int side)
    {
        var play = onCars ? GaragePlay.Open().TapCars() : GaragePlay.Open();
        var table = play.The<Garage>().Owner;

        play.Drag(new(from, 520), new(to, 520), frames: 5);
        play.Wait(1);

        // Dividing by 30 and cutting off the fraction ignores small angles: a table resting at
        // 13.5 gives 0.45, hence side 0.
        Assert.Equal(side, Math.Sign((int)(Angles.Signed(table.LocalYaw) / 30)));
    }

    [Fact]
    public void A_new_car_swings_back_to_the_front_where_its_racer_waves()
    {
        var play = GaragePlay.Open().TapCars();
        var garage = play.The<Garage>();
        play.Drag(new(1000, 520), new(600, 520), frames: 4);
        play.Wait(2);

        play.Tap(play.The<CarAndWheels>().items[1]);

        // The wave begins while the table is still swinging, at about 40 degrees; it comes to rest
        // between 13 and 14.
        play.WaitUntil(() => garage.zuCharacter!.IsIn(RacerStates.Greet), seconds: 2);
        Assert.InRange(garage.Owner.LocalYaw, 38, 42);
        play.WaitUntil(() => !garage.Turntable.changing, seconds: 4);
        Assert.InRange(garage.Owner.LocalYaw, 13, 14);
    }

    [Fact]
    public void No_opponent_has_the_players_racer_or_car_however_often_one_is_drawn()
    {
        var play = MenuPlay.AtHome(save => save.Set(Saved.FlagId, 0)).TapCode(MenuCode.Online);
        var (garage, stage) = (play.The<Garage>(), play["showroom/gars"]);
        var cars = new SortedSet<int>();
        // Eighty draws must be enough to bring up all six cars listed below, and each draw is
        // checked by itself too.
        for (var draw = 0; draw < 80; draw++)
        {
            garage.PutOnlineRival();
            var (racers, car) = (play.Save.Get(Saved.LineUpRacers), play.Save.Get(Saved.RivalCars));
            Assert.True(racers is [RacerCatalogue.FirstRacerId, not (RacerCatalogue.FirstRacerId or 10)]);
            Assert.True(car is [_, 1 or 2, 0, 0, 0]);
            // Exactly two models, those of the latest draw, may stand here, so each draw has to
            // clear away the pair before it.
            Assert.Equal([$"{car[0]}", $"{car[1]}"], stage["o"].Children.Select(model => model.Tag));
            cars.Add(car[0]);
        }

        Assert.Equal([0, 2, 3, 5, 8, 9], cars);
        Assert.True(play.PressBack().IsAtHome());
        // Going home gives back the player's own racer and car and empties both places on the
        // stage.
        Assert.Equal((RacerCatalogue.FirstRacerId, CarCatalogue.FirstCarId), (Garage.curryCharId, Garage.currentCarId));
        Assert.Empty(stage["i"].Children.Concat(stage["o"].Children));
    }

    [Fact]
    public void The_arches_glow_only_while_a_wave_of_light_runs_through_them()
    {
        var play = GaragePlay.Open().TapCars();
        var halos = Enumerable.Range(0, 3).Select(arch => play[$"showroom/hall/arch{arch}/halo"]).ToList();
        play.Tap(play.The<CarAndWheels>().items[1]);
        play.Wait(0.3f);
        Assert.Contains(halos, halo => halo.Opacity > 0.2f);

        play.Wait(2);
        // The glow must end at exactly 0 and not merely fade to a faint rest.
        Assert.All(halos, halo => Assert.Equal(0, halo.Opacity));
    }
}
