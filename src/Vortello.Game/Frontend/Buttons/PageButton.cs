namespace Vortello.Game;

/// <summary>What the buttons that report to a page's manager have in common. All their state is in their state player.</summary>
public abstract class PageButton : Component
{
    /// <summary>The message that carries a button's code to its manager.</summary>
    public const string CodeMessage = "SetActivite";

    /// <summary>The message that tells a manager, with the item's name, that the last item of a page has left.</summary>
    public const string LeftMessage = "LastItemActivite";

    /// <summary>A tag that begins so says that the button's code is its name.</summary>
    const string NamedPrefix = "Un";

    /// <summary>The page manager that gets the button's codes.</summary>
    public required SceneObject? sendup { get; set; }

    public string Code => Owner.Tag.StartsWith(NamedPrefix, StringComparison.Ordinal) ? Owner.Name : Owner.Tag;

    protected void Report(string code) => sendup?.Send(CodeMessage, code);

    protected void ReportLeft() => sendup?.Send(LeftMessage, Owner.Name);
}
