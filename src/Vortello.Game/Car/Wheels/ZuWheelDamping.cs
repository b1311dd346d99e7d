namespace Vortello.Game;

/// <summary>The spring of a rear wheel, which comes down a random moment after it is let go.</summary>
public sealed class ZuWheelDamping : Component
{
    public const string Up = "up";
    public const string Down = "down";

    /// <summary>The trigger that lets a raised wheel go.</summary>
    public const string Release = "Up";

    /// <summary>How long a let-go wheel waits before it comes down, in hundredths of a second.</summary>
    const int SoonestDown = 4, LatestDown = 24;

    public void ZuSetDown() => Run(ZuPlayDown());

    protected override void OnFrame()
    {
        if (World.TestKeys.IsHeld(Key.B))
            Owner.Play(Up);
    }

    IEnumerable<Wait> ZuPlayDown()
    {
        yield return Wait.Seconds(World.Dice.Next(SoonestDown, LatestDown) / 100f);
        Owner.Play(Down);
    }
}
