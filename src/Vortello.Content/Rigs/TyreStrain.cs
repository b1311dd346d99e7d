/*
 * Eases the owner's opacity toward a strain worked out from the player's static driving state, so
 * all tyres share one target.
 */
namespace Vortello.Content;

/// <summary>Darkens a tyre's skid marks as a turn goes on, and under nitro.</summary>
sealed class TyreStrain : Component
{
    const float MarksFromFrame = 14;
    const float FullAfterFrames = 26;
    const float ChangePerSecond = 6;

    /// <summary>
    /// Being airborne outranks speed, and speed outranks the turn. A ttIndex of 27 gives (27 - 14)
    /// / 26 = 0.5.
    /// </summary>
    static float Strain => ZuCarManager.airState ? 0
        : MainCarDrive.carSpeed > MainCarDrive.speedLmt * 1.1f ? 0.6f
        : Math.Clamp((ZUTurnerController.ttIndex - MarksFromFrame) / FullAfterFrames, 0, 1);

    protected override void OnEnable() => Owner.Opacity = 0;

    protected override void OnOrnament()
    {
        // The target is clamped to a band round the present opacity, so a change from 0 to 1 takes
        // a sixth of a second.
        var step = ChangePerSecond * FrameTime;
        Owner.Opacity = Math.Clamp(Strain, Owner.Opacity - step, Owner.Opacity + step);
    }
}
