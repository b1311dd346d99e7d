namespace Vortello.Game;

/// <summary>Destroys its object after a while.</summary>
public sealed class DestroyTimerScript : Component
{
    /// <summary>In seconds.</summary>
    public float destroyAfter { get; init; } = 7;

    protected override void OnStart() => After(destroyAfter, Owner.Destroy);
}
