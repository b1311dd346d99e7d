namespace Vortello.Game;

/// <summary>Says on which side of a computer car it sits, and never on both. It has no effect on driving.</summary>
public sealed class AICarDetector : Component
{
    public bool thisRight { get; set; }

    public bool thisLeft { get; set; }

    protected override void OnFrame() => thisLeft &= !thisRight;
}
