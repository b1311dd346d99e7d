/*
 * Pins the tables that turn car and racer ids into places in their lists and back.
 */
namespace Vortello.Game.Tests;

public class CatalogueTests
{
    [Fact]
    public void Ids_and_list_orders_map_both_ways_and_other_numbers_pass_through()
    {
        // Ids run from 0 to 10, and -1 and 11 lie just outside on either side. Car id 0 stands at
        // place 2, so OrderOf(0) is 2 and IdAt(2) must give 0 again, while -1 and 11 come back
        // unchanged.
        var numbers = Enumerable.Range(-1, 13).ToArray();

        Assert.Equal([-1, 2, 3, 6, 1, 0, 7, 8, 5, 4, 9, 10, 11], numbers.Select(CarCatalogue.OrderOf));
        Assert.Equal([-1, 3, 2, 0, 5, 4, 10, 7, 1, 6, 8, 9, 11], numbers.Select(RacerCatalogue.OrderOf));
        Assert.Equal(numbers, numbers.Select(CarCatalogue.OrderOf).Select(CarCatalogue.IdAt));
        Assert.Equal(numbers, numbers.Select(RacerCatalogue.OrderOf).Select(RacerCatalogue.IdAt));
    }
}
