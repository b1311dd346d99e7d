namespace Vortello.Game;

/// <summary>The values of <see cref="Saved.TrainingProgress"/>.</summary>
public static class Training
{
    /// <summary>Stored when the training race is passed.</summary>
    public const int Passed = 40;

    const int LastUnfinishedStep = 7;

    public static bool IsDue(int progress) => progress <= LastUnfinishedStep;
}
