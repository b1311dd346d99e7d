namespace Vortello.Workshop;

/// <summary>What <c>simulate</c> prints as one line of JSON.</summary>
interface ISimulationReport
{
    bool WentWell { get; }
}
