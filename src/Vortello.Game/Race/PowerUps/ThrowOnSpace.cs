namespace Vortello.Game;

/// <summary>The thrown rocket. Without a target it is lost on the first thing that it touches.</summary>
public sealed class ThrowOnSpace : Projectile
{
    public override void GoToCar(SceneObject racer)
    {
        base.GoToCar(racer);
        Owner.Get<BoxShape>().Enabled = false;
    }

    protected override void OnTriggerEnter(Shape other)
    {
        if (tarketId && other.Owner.Tag == RacerRoots.RivalTag)
            other.Owner.Root.Send(nameof(RivalManager.Shoted));

        Owner.Destroy();
    }
}
