namespace Vortello.Game;

/// <summary>Draws its object toward another's rotation while the test key A or D is held.</summary>
public sealed class iCameraController : Component
{
    /// <summary>The strength of the pull.</summary>
    float mux;

    public required SceneObject zeroPnt { get; init; }

    protected override void OnFrame()
    {
        if (World.TestKeys.IsHeld(Key.A) || World.TestKeys.IsHeld(Key.D))
            mux += 0.02f;
        if (mux > 0)
            mux -= 0.04f;
        if (mux > 0)
            Owner.BlendRotationTo(zeroPnt, 0.1f * mux);
    }
}
