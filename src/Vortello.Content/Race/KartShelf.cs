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
            wheelset = WheelModels.AddPairs(garage, candy: false),
            zuCanWheels = WheelModels.AddPairs(garage, candy: true),
        };
        foreach (var template in garage.Children)
            template.Hide();

        return parts;
    }
}
