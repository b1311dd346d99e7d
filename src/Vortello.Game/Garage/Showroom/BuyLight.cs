namespace Vortello.Game;

/// <summary>The light of a celebration, which puts the whole celebration, its parent, away when it goes out.</summary>
public sealed class BuyLight : Component
{
    public void OffLight() => Owner[".."].Hide();

    // Or else a celebration that was walked out on would begin again at the next visit.
    protected override void OnDisable() => OffLight();
}
