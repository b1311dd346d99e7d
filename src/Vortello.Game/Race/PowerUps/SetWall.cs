namespace Vortello.Game;

/// <summary>The notice of who attacked whom. It leaves by itself, in a clip that ends with <see cref="Invis"/>.</summary>
public sealed class SetWall : Component
{
    public const string LeaveState = "wogo";

    const float SecondsShown = 3;

    public void Invis() => Owner.Hide();

    protected override void OnEnable() => After(SecondsShown, () => Owner.Play(LeaveState));
}
