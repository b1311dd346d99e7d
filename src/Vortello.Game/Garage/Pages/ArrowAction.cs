namespace Vortello.Game;

/// <summary>An arrow beside the list of racers: "0" scrolls to the left, and "1" to the right.</summary>
public sealed class ArrowAction : Component
{
    public void ThisDown()
    {
        if (MainUiManager.uiType != PageNumber.GarageRacers || Owner.Name is not ("0" or "1"))
            return;

        var scroll = Owner.Name == "1" ? nameof(RacersAndCars.DoRight) : nameof(RacersAndCars.DoLeft);
        Owner["../.."][GarageNames.RacersTab].Send(scroll);
    }
}
