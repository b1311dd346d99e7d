namespace Vortello.Content;

/// <summary>The racer models. They sit with their hips at the origin, and are about 42 tall without a hat.</summary>
public static class RacerModels
{
    static readonly Dictionary<int, RacerFigure> ById = new()
    {
        [2] = new(new MonkeyKing()),
    };

    /// <summary>Adds a racer that plays the <see cref="RacerStates"/>. It is shown, and can be copied.</summary>
    public static SceneObject Add(SceneObject parent, int racerId, string? name = null)
    {
        var figure = ById.GetValueOrDefault(racerId) ?? ById[RacerCatalogue.FirstRacerId];
        var racer = parent.AddTemplate(name ?? $"racer{racerId}", figure.Build);
        racer.Show();
        return racer;
    }
}
