namespace Vortello.Game;

/// <summary>Lets a prize page leave with its animation.</summary>
public sealed class ObjsManager : Component
{
    public const string LeaveCode = "10";

    public void SetActivite(string id)
    {
        if (id == LeaveCode)
            Owner.Play(TravelStates.Go);
    }

    public void Gone() => Owner.Hide();
}
