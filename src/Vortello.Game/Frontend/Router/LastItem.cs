namespace Vortello.Game;

/// <summary>The names of the items whose leaving tells the router that their page has left.</summary>
public enum LastItem
{
    OfCupsForChooser = 12,
    OfCupsForGarage = 23,
    OfCupChooser = 112,
    OfGarage = 209,
}
