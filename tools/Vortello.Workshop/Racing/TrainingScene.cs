namespace Vortello.Workshop;

/// <summary>The scenes that the training's end screen can lead to.</summary>
static class TrainingScene
{
    public const string Home = "menu", Again = "training", Nowhere = "nowhere";
}
