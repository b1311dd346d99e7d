namespace Vortello.Workshop;

/// <summary>A moment of the game that is worth a picture, and the script that plays up to it.</summary>
sealed record Shot(string Name, Func<Playthrough> Play)
{
    /// <summary>A shot of a scene that is built only for it, taken when it has run for a while.</summary>
    public static Shot OfStage(string name, Action<Scene> build, float seconds = 0) =>
        new(name, () => Playthrough.OnStage(build).Wait(seconds));
}
