namespace Vortello.Workshop;

/// <summary>Saved games to begin a playthrough from.</summary>
public static class Saves
{
    /// <summary>A new player who has just passed the training, and so begins at the home screen.</summary>
    public static Preferences PastTraining()
    {
        var save = new Preferences();
        FirstRun.WriteDefaults(save);
        save.Set(Saved.TrainingProgress, Training.Passed);
        return save;
    }
}
