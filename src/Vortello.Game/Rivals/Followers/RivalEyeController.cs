/*
 * Each frame moves its object toward whichever point ZuSetPoint was given last.
 */
namespace Vortello.Game;

/// <summary>Pulls its object toward a point.</summary>
public sealed class RivalEyeController : Component
{
    const float Speed = 2048;

    /// <summary>
    /// Until a point is set, the object stays put.
    /// </summary>
    SceneObject? pointTarget;

    public void ZuSetPoint(SceneObject point) => pointTarget = point;

    protected override void OnFrame()
    {
        if (pointTarget is not null)
            Owner.MoveToward(pointTarget, Speed);
    }
}
