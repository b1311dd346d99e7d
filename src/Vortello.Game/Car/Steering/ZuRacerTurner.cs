namespace Vortello.Game;

/// <summary>Turns after the turner: slowly as a turn begins, and faster the longer it lasts.</summary>
public sealed class ZuRacerTurner : Component
{
    const float ReturnRate = 8;

    /// <summary>The rate at which it follows while the player steers.</summary>
    float tindex;

    public required SceneObject zuturner { get; init; }

    protected override void OnFrame()
    {
        var isSteering = ZUTurnerController.noTounch;
        tindex = isSteering ? tindex + Quickening(ZUTurnerController.ttIndex) * 0.001f : 0;
        Owner.EaseRotationTo(zuturner, isSteering ? tindex : ReturnRate);
    }

    static int Quickening(int frames) => frames switch
    {
        < 12 => frames * frames,
        < 24 => frames * 2,
        < 128 => 4,
        _ => 0,
    };
}
