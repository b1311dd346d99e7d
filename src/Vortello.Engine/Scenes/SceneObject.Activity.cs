namespace Vortello.Engine;

// Showing, hiding and destroying. Each takes effect at once, also in the middle of a frame.
public sealed partial class SceneObject
{
    bool isShown;

    /// <summary>The object's own switch. Hiding it stops the timed sequences and resets the clips of all below it.</summary>
    public bool IsShown
    {
        get => isShown;
        set
        {
            if (isShown == value)
                return;

            isShown = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the object takes part in the game: it and all above it are shown, and its scene is open.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether the object was destroyed. Its name, tag, pose and parent can still be read.</summary>
    public bool IsGone { get; private set; }

    bool ShouldBeActive => isShown && !IsGone && (Parent?.IsActive ?? Scene.IsOpen);

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Removes this object and all below it for good. Doing so twice is harmless.</summary>
    public void Destroy()
    {
        if (IsGone)
            return;

        MarkGone();
        Leave();
        Scene.NoteRemoval();
        RefreshActivity();
    }

    internal void MarkActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        foreach (var child in Children)
            child.MarkActivity();
    }

    internal void TellComponents()
    {
        foreach (var component in Components)
            component.CatchUp();

        foreach (var child in Children)
        {
            if (child.isShown)
                child.TellComponents();
        }
    }

    // The whole branch is marked before any component is told, so that a handler finds all of it in its new state.
    void RefreshActivity()
    {
        MarkActivity();
        TellComponents();
    }

    void MarkGone()
    {
        IsGone = true;
        foreach (var component in Components)
            component.MarkRemoved();
        foreach (var child in Children)
            child.MarkGone();
    }
}
