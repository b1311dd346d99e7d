/*
 * Looks at karts in a real race, where rivals, shield and steering take part. Each test opens or
 * starts a RaceSetup with a chosen car and finds the racers by component and tag. It then checks
 * that the player's paint, shield fit and shadow belong to the right car.
 */
namespace Vortello.Game.Tests;

public sealed class KartOnTheGridTests
{
    [Fact]
    public void A_rivals_car_wears_its_factory_band_whatever_paint_the_player_has()
    {
        const int MiniMax = 8, BandSlot = 3;
        // The player's paint 117 would give car 8 a coloured band, so a white band on the rival
        // that drives car 8 shows that the paint did not reach it.
        var setup = RaceSetup.Cup(TrackIds.MayaRoad) with
        {
            Choice = new(RacerCatalogue.FirstRacerId, CarCatalogue.FirstCarId, WheelIds.First, PaintCode: 117),
            Saving = save => save.Set(Saved.RivalCars, [MiniMax, 0, 2, 3, 5]),
        };

        var cars = setup.Start().Scene.Every<RivalCasaBalance>().Select(balance => balance.Owner);

        var car = new CarModel(cars.Single(model => model.Tag == $"{MiniMax}"));
        Assert.Equal(Colour.White, car.Body.MaterialOf(BandSlot).Colour);
        Assert.Null(car.Root.Find<ChangeMaterial>());
    }

    [Theory]
    [InlineData(4, 22)]
    [InlineData(9, 24, 56)]
    [InlineData(6, 44, 60)]
    public void The_shield_is_fitted_to_the_players_car(int carId, float height, int size = 0)
    {
        var play = InCar(carId).Open();
        var shield = RacerRoots.BodyOf(play["racer0"])[RigNames.Head][RigNames.Shield];
        var ripples = shield["dome"].Get<ParticleEmitter>();
        // Taken before the wait, as the size to expect where a case names none and leaves size at
        // 0.
        var usual = ripples.Style;

        play.Wait(0.2f);

        Assert.Equal(new(-10, height, 0), shield.LocalPosition);
        Assert.Equal(size == 0 ? usual.Size : size, ripples.Style.Size);
    }

    [Fact]
    public void From_the_start_signal_the_racers_lean_with_their_steering_and_only_the_player_casts_a_shadow()
    {
        var run = new RaceRun(RaceSetup.Cup(TrackIds.MayaRoad)).Drive(0.1f);
        var racers = run.Play.Scene.Every<ZuCharacterManager>().Where(racer => racer.IsRunning).ToList();
        // The player is recognised by elimination, as the one racer whose root lacks the rivals'
        // tag.
        var player = racers.Single(racer => racer.Owner.Root.Tag != RacerRoots.RivalTag);
        Assert.All(racers, racer => Assert.Equal(racer == player, racer.body[0].CastsShadows));

        // The pilot must let go first, or its own steering would mix with the touch at the left
        // edge.
        run.Pilot.LetGo();
        run.Play.World.Touchscreen.Press(new(0, 500));
        run.Play.WaitUntil(() => player.Owner.IsIn(RacerStates.LeanLeft), seconds: 2);
        run.Play.World.Touchscreen.Release();
        run.Play.WaitUntil(() => player.Owner.IsIn(RacerStates.Idle), seconds: 1);

        var rival = racers.First(racer => racer != player).Owner;
        run.Play.WaitUntil(() => rival.IsIn(RacerStates.LeanLeft) || rival.IsIn(RacerStates.LeanRight));
    }

    static RaceSetup InCar(int carId) => RaceSetup.Alone(TrackIds.MayaRoad) with
    {
        Choice = new(RacerCatalogue.FirstRacerId, carId, WheelIds.First, PaintCodes.Factory),
    };
}
