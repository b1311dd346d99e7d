namespace Vortello.Engine;

/// <summary>The game's own time, which passes in fixed frames and can be slowed or stopped.</summary>
public sealed class GameTime
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    float physicsStepsOwed;

    /// <summary>How fast game time runs. At 0 frames still run, but waits, clips and physics stand still.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers, in seconds.</summary>
    public float Delta { get; private set; }

    /// <summary>The game time since the run began.</summary>
    public double Seconds { get; private set; }

    /// <summary>The number of frames since the run began, whatever the scale.</summary>
    public long Frame { get; private set; }

    /// <summary>How many physics steps of <see cref="FrameSeconds"/> fall in this frame: one, at normal speed.</summary>
    internal int PhysicsSteps { get; private set; }

    internal void Advance()
    {
        Frame++;
        Delta = FrameSeconds * Scale;
        Seconds += Delta;
        physicsStepsOwed += Scale;
        PhysicsSteps = (int)physicsStepsOwed;
        physicsStepsOwed -= PhysicsSteps;
    }
}
