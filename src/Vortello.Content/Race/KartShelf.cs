namespace Vortello.Content;

/// <summary>Every car, racer and wheel as a hidden template, for the line-up to choose from.</summary>
static class KartShelf
{
    public static KartParts Add(SceneObject garage)
    {
        var parts = new KartParts
        {
            zuCars = [.. Enumerable.Range(0, CarCatalogue.Count).Select(id => CarModels.Add(garage, id).Root)],
            JointOf = car => new CarModel(car).Joint,
            zuCharacters = [.. Enumerable.Range(0, RacerCatalogue.Count).Select(id => RacerModels.Add(garage, id))],
            wheelset = AddWheels(garage, candy: false),
            zuCanWheels = AddWheels(garage, candy: true),
        };
        foreach (var template in garage.Children)
            template.Hide();

        return parts;
    }

    static (SceneObject, SceneObject)[] AddWheels(SceneObject garage, bool candy) =>
    [
        .. Enumerable.Range(WheelIds.First, WheelIds.Last)
            .Select(id => (WheelModels.Add(garage, id, right: true, candy), WheelModels.Add(garage, id, right: false, candy))),
    ];
}
