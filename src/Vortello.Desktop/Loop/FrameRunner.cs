namespace Vortello.Desktop;

/// <summary>Moves the game on by the real time that one picture took, in the game's own fixed frames.</summary>
public sealed class FrameRunner(World world, MotionBlend motion)
{
    readonly FramePacer pacer = new();

    /// <summary>A scene that has asked for the next one stands still while the curtain closes.</summary>
    public void Advance(double seconds)
    {
        for (var frames = pacer.FramesFor(seconds); frames > 0 && !world.IsChangingScene; frames--)
        {
            motion.Remember(world.Scene);
            world.Step();
        }

        motion.Fraction = world.IsChangingScene ? 1 : pacer.Fraction;
    }
}
