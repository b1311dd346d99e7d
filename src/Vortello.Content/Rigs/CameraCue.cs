namespace Vortello.Content;

/// <summary>Lets the clips of the player's body start the camera's, which stands elsewhere in the scene.</summary>
sealed class CameraCue : Component
{
    public required SceneObject Camera { get; init; }

    public void CueCamera(string operation) => Camera.Send(operation);
}
