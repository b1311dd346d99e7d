namespace Vortello.Game;

/// <summary>An arrow of the cup list, which is its parent's parent: "0" points left and "1" right.</summary>
public sealed class CupArrow : Component
{
    public void ThisDown()
    {
        if (Owner.Name is "0" or "1")
            Owner["../.."].Send(Owner.Name == "1" ? nameof(GroupManager.DoRight) : nameof(GroupManager.DoLeft));
    }

    public void ThisUp() { }

    public void MovedUp() { }

    /// <summary>Has the right arrow beckon.</summary>
    public void CheckUp()
    {
        World.Journal.Note(nameof(CheckUp));
        Owner["../1"].Play(ArrowStates.Beckoning);
    }
}
