/*
 * Starts fifty cups and checks the line-up that LineUp.StartCup writes to the save. Each cup is
 * checked by itself for duplicates and leftover points, and the picks are gathered in sets to show
 * the whole range that the draws reach.
 */
namespace Vortello.Game.Tests;

public class LineUpTests
{
    [Fact]
    public void A_new_cup_has_five_different_rivals_without_points_in_cars_that_they_may_drive()
    {
        // The dice are shared by the fifty cups, so each draws differently, yet the fixed seed
        // repeats the same series in each run.
        var dice = new Dice(1);
        HashSet<int> cars = [], rivals = [], favourites = [];
        for (var cup = 0; cup < 50; cup++)
        {
            var save = new Preferences();
            save.Set(Saved.CarId, 3);
            save.Set(Saved.RacerId, 5);
            foreach (var points in Saved.CupPoints)
                save.Set(points, 30);

            LineUp.StartCup(save, dice, [0, 3, 1, 2]);

            var racers = save.Get(Saved.LineUpRacers);
            // The player's racer comes first, and six distinct ids mean that no rival repeats it
            // or another rival.
            Assert.Equal((5, 6), (racers[0], racers.Distinct().Count()));
            Assert.All(racers, racer => Assert.Equal(0, save.Get(Saved.CupPoints[racer])));
            Assert.Distinct(save.Get(Saved.RivalCars));
            Assert.Distinct(save.Get(Saved.FavouredRivals));
            Assert.Equal("0;3;1;2;", save.GetText("trackor"));
            cars.UnionWith(save.Get(Saved.RivalCars));
            rivals.UnionWith(racers[1..]);
            favourites.UnionWith(save.Get(Saved.FavouredRivals));
        }

        // Car 3 is missing because the player drives it; 7 is never handed to a rival either.
        // Racer 5 is missing from the next list for the same reason as car 3.
        Assert.Equal([0, 1, 2, 4, 5, 6, 8, 9, 10], cars.Order());
        Assert.Equal([0, 1, 2, 3, 4, 6, 7, 8, 9, 10], rivals.Order());
        Assert.Equal([1, 2, 3, 4], favourites.Order());
    }
}
