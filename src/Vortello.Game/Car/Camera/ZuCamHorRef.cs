namespace Vortello.Game;

/// <summary>Drifts after the reference point of <see cref="ZuCameraRef"/>, which is its sibling.</summary>
public sealed class ZuCamHorRef : Component
{
    const float MostAdvance = 24;

    public required SceneObject zuTarget { get; init; }

    protected override void OnFrame()
    {
        var isSteering = ZUTurnerController.noTounch;
        var place = Owner.LocalPosition;
        if (isSteering ? place.Z < MostAdvance : MathF.Abs(place.X) > 1)
            Owner.LocalPosition = Points.Slerp(place, zuTarget.LocalPosition, (isSteering ? 1 : 2) * FrameTime);
    }
}
