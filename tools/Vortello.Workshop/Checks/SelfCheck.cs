namespace Vortello.Workshop;

/// <summary>Asks the components that can tell: a state player names its missing objects, a label its missing glyphs.</summary>
sealed class SelfCheck : IContentCheck
{
    public IEnumerable<string> Check(Component component) => (component as ICheckable)?.FindProblems() ?? [];
}
