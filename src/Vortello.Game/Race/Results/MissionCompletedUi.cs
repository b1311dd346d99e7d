namespace Vortello.Game;

/// <summary>A banner that gives way to the result buttons when its clip ends.</summary>
public sealed class MissionCompletedUi : Component
{
    public void SetDisable()
    {
        Owner.Hide();
        Owner[".."][ResultNames.ButtonRow].Show();
    }
}
