namespace Vortello.Game;

/// <summary>The cars tab's panel: the car's name, and three bars that rate it.</summary>
public sealed class FeaturesOfCars : Component
{
    public const int Segments = 6;

    const int Empty = 1, EmptyLast = 2, FilledFirst = 3, Filled = 4, FilledLast = 5;

    /// <summary>The bars, whose segments are named by their places.</summary>
    public required IReadOnlyList<SceneObject> feabar { get; init; }

    /// <summary>The pictures of a segment: the first, a middle and the last one empty, and then the same three filled.</summary>
    public required IReadOnlyList<Picture> items { get; init; }

    /// <param name="order">A place in the list of cars. Any other number shows the first car.</param>
    public void SetFeatures(int order)
    {
        var car = CarCatalogue.InListOrder.ElementAtOrDefault(order) ?? CarCatalogue.InListOrder[0];
        Owner["bg/cn"].SetText(car.Name);
        foreach (var (bar, level) in feabar.Zip(car.Ratings))
        {
            for (var segment = 0; segment < Segments; segment++)
                bar[segment].SetPicture(items[PictureOf(segment, level)]);
        }
    }

    static int PictureOf(int segment, int level) => segment switch
    {
        0 => FilledFirst,
        Segments - 1 => level == Segments ? FilledLast : EmptyLast,
        _ => segment < level ? Filled : Empty,
    };
}
