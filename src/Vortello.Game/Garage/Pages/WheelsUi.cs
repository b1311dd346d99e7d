namespace Vortello.Game;

/// <summary>Shows on the four wheel buttons the sets that fit the live car.</summary>
public sealed class WheelsUi : Component
{
    public const string OrdinarySheet = "Graphics/lastk";
    public const string CandySheet = "Graphics/lastkc";

    public void SetWheelUi()
    {
        var pictures = World.Resources.Sheet(Garage.currentCarId == CarCatalogue.CandyCarId ? CandySheet : OrdinarySheet);
        foreach (var (place, picture) in pictures.Index())
            Owner[(int)GarageCode.FirstWheelSet + place][0].SetPicture(picture);
    }
}
