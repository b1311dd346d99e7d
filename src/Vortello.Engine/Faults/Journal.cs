namespace Vortello.Engine;

/// <summary>Where a world reports faults and debug lines. A fault never stops the world: whoever runs it decides.</summary>
public sealed class Journal
{
    public event Action<Fault>? Faulted;

    public event Action<string>? Noted;

    public void Note(string line) => Noted?.Invoke(line);

    public void Report(Fault fault) => Faulted?.Invoke(fault);

    internal void Report(Component component, Exception error) =>
        Report(new Fault(FaultKind.Exception, component.ToString(), error.ToString()));
}
