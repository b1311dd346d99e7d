namespace Vortello.Engine;

/// <summary>A component that can tell, without being run, what its scene has failed to give it.</summary>
public interface ICheckable
{
    IEnumerable<string> FindProblems();
}
