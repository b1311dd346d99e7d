namespace Vortello.Game;

/// <summary>
/// A trigger that destroys whatever enters it, and offers its root a nitro for a box tagged "0" or a rocket for one tagged "1".
/// </summary>
public sealed class RivalBlocker : Component
{
    protected override void OnTriggerEnter(Shape other)
    {
        other.Owner.Destroy();
        if (other.Owner.Tag.StartsWith('0'))
            Owner.Root.Offer(nameof(MainCarDrive.ZuAddNitro));
        else if (other.Owner.Tag.StartsWith('1'))
            Owner.Root.Offer(nameof(MainCarDrive.ZuAddRocket));
    }
}
