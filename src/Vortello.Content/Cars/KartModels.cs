namespace Vortello.Content;

/// <summary>Whole karts that are only for show: on a stand, a podium or a card.</summary>
public static class KartModels
{
    /// <summary>Adds a "kart" that holds the car "icar" and its "wheels", with a racer "driver" if one is named.</summary>
    public static SceneObject Add(SceneObject parent, int carId, int? racerId = null, int wheelId = WheelIds.First)
    {
        var kart = parent.Add("kart");
        var car = CarModels.Add(kart, carId);
        car.Root.Name = RigNames.Model;
        if (racerId is { } id)
            Seats.ZuSetPosOnJoint(RacerModels.Add(car.Joint, id, "driver"), car.Joint, carId);

        var wheels = kart.Add(RigNames.Wheels);
        foreach (var place in KartLayout.Anchors)
            place.AddTo(wheels);

        WheelModels.AddPair(kart, wheelId, candy: carId == CarCatalogue.CandyCarId).MountOn(wheels);
        return kart;
    }

    /// <summary>The racer of a kart that was made with one.</summary>
    public static SceneObject DriverOf(SceneObject kart) => new CarModel(kart[RigNames.Model]).Joint["driver"];
}
