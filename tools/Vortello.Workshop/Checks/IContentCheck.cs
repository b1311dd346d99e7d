namespace Vortello.Workshop;

/// <summary>One pass of the <c>check</c> command. Every class that implements this is run; each problem is one line.</summary>
interface IContentCheck
{
    /// <summary>Called for each component of each scene, hidden or not.</summary>
    IEnumerable<string> Check(Component component) => [];

    /// <summary>Called for each resource, and for each item of one that is a list.</summary>
    IEnumerable<string> CheckResource(object resource) => [];

    /// <summary>Called once, last, for what belongs to no scene and no resource.</summary>
    IEnumerable<string> CheckTheRest() => [];
}
