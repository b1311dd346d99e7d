/*
 * Builds each picture from a RaceRun: a starter puts the car on the road, an action fires or
 * receives something, and a last short drive picks the instant. InThePack serves the player's own
 * power-ups and Attacked those that strike the player. Of turns the finished run into the
 * playthrough that a Shot wants. Small changes to the drive times move the effect on or out of
 * view.
 */
namespace Vortello.Workshop;

/// <summary>The field, the pickups on the road and each power-up in action, all from the race camera.</summary>
sealed class PowerUpShots : IShotGroup
{
    public IEnumerable<Shot> Shots =>
    [
        Of("race-start", () => RaceScripts.Truce().Drive(1)),
        Of("race-corner", () => RaceScripts.Truce(TrackIds.MysticDesert).Drive(4.2f)),
        Of("race-gifts", () => Approach(RaceSetup.Cup(TrackIds.FunCity), "gifts")),
        Of("race-coins", () => Approach(RaceSetup.Mission(TrackIds.MayaRoad, MissionType.Coins, 50), "coins")),
        Of("race-fruit", () => Approach(RaceSetup.Mission(TrackIds.CandyWalley, MissionType.Fruit, 50), "fruit")),
        Of("race-balloons", () => Approach(RaceSetup.Mission(TrackIds.MysticDesert, MissionType.Balloons, 10), "ball")),
        Of("power-rocket", () => InThePack().Fire(PowerUp.Rocket).Drive(0.15f)),
        Of("power-rocket-hit", () => AfterHit(InThePack().Fire(PowerUp.Rocket))),
        Of("power-shield", () => InThePack().Fire(PowerUp.Shield).Drive(0.8f)),
        Of("power-nitro", () => InThePack().Fire(PowerUp.Nitro).Drive(0.7f)),
        Of("power-oil", () => InThePack().Fire(PowerUp.Oil).Drive(0.6f)),
        Of("power-ice", () => InThePack().Fire(PowerUp.Ice).Drive(0.5f)),
        Of("power-dynamite", () => InThePack().Fire(PowerUp.Dynamite).Drive(0.5f)),
        Of("power-fireball", () => InThePack().Fire(PowerUp.Fireball).Drive(0.15f)),
        Of("power-butterfly", () => Butterfly(InThePack())),
        Of("victim-ice", () => Attacked(nameof(HotPoints.SetIce)).Drive(0.6f)),
        Of("victim-oil", () => Attacked(nameof(HotPoints.SetOil)).Drive(0.5f)),
        Of("victim-dynamite", () => Attacked(nameof(HotPoints.SetDyn)).Drive(1.2f)),
        Of("victim-blast", () => AfterHit(Attacked(nameof(HotPoints.SetDyn)))),
    ];

    static Shot Of(string name, Func<RaceRun> script) => new(name, () => script().Play);

    static RaceRun InThePack() => RaceScripts.Truce(TrackIds.MysticDesert).Drive(6.5f);

    static RaceRun Attacked(string message)
    {
        var run = RaceScripts.Truce().Drive(2.5f);
        // Overtake is evaluated first, and what it returns is the one that fires, so the attack
        // comes from another racer and not from the player.
        return run.FireFrom(run.Overtake(), message);
    }

    /// <summary>
    /// The flight time of a hit varies, so the clock starts when an object named blast is in the
    /// scene.
    /// </summary>
    static RaceRun AfterHit(RaceRun run) => run.DriveUntil(() => run.Play.Scene.Find("blast") is not null).Drive(0.17f);

    static RaceRun Butterfly(RaceRun run)
    {
        run.Car.SetButterfly();
        return run.Drive(0.22f);
    }

    static RaceRun Approach(RaceSetup setup, string name)
    {
        var run = new RaceRun(setup);
        // The pickups are picked out once, before the car moves, and only shown ones with the
        // wanted name count. Their distance to the car is then measured afresh until any one is
        // nearer than 800.
        var things = run.Play["track/pickups"].Children.Where(thing => thing.IsShown && thing.Name == name).ToArray();
        return run.DriveUntil(() => things.Any(thing => thing.DistanceTo(run.Car.Owner) < 800));
    }
}
