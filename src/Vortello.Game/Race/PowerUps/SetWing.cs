namespace Vortello.Game;

/// <summary>
/// The picture in the attack warning. It shows the <see cref="AttackWarning"/> in its tag, then hides the warning.
/// </summary>
public sealed class SetWing : Component
{
    public const string Sheet = "Graphics/power";

    const float SecondsShown = 2;

    protected override void OnEnable()
    {
        Owner.Get<Image>().Picture = World.Resources.Sheet(Sheet)[int.Parse(Owner.Tag)];
        After(SecondsShown, Owner[".."].Hide);
    }
}
