namespace Vortello.Game;

/// <summary>The block of ice on a car model. Its clip calls the three operations in turn, and so times the freeze.</summary>
public sealed class IceAge : Component
{
    /// <summary>The child that is the block itself, sized to the car.</summary>
    public const string Block = "ice";

    const int Length = 100;

    public void SetStart() => Owner.Root.Send(nameof(RivalManager.IceStarted));

    public void SetFinish() => Owner.Root.Send(nameof(RivalManager.IceFinished));

    public void Gone() => Owner.Destroy();

    protected override void OnEnable()
    {
        if (SizeFor(carTag: Owner[".."].Tag) is not var (width, height))
            return;

        var block = Owner[Block];
        (block.LocalPosition, block.LocalScale) = (new(0, height / 2, 0), new(width, height, Length));
    }

    static (int Width, int Height)? SizeFor(string carTag) => carTag switch
    {
        "1" => (56, 52),
        "2" or "9" or "10" => (56, 48),
        "4" => (54, 40),
        "6" => (60, 64),
        _ => null,
    };
}
