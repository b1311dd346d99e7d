namespace Vortello.Workshop;

/// <summary>Shots that belong together. Every class that implements this is offered by the <c>shot</c> command.</summary>
interface IShotGroup
{
    IEnumerable<Shot> Shots { get; }
}
