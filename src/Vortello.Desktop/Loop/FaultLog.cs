namespace Vortello.Desktop;

/// <summary>Writes faults down. One that comes back every frame is written the 1st, 10th, 100th time and so on.</summary>
public sealed class FaultLog(TextWriter output)
{
    const int MostDifferentFaults = 200;

    readonly Dictionary<Fault, int> counts = [];

    public void Write(Fault fault)
    {
        if (!counts.TryGetValue(fault, out var count) && counts.Count >= MostDifferentFaults)
            return;

        counts[fault] = ++count;
        if (count == 1)
            output.WriteLine(fault);
        else if (double.IsInteger(Math.Log10(count)))
            output.WriteLine($"{count} times now: {fault.Kind} at {fault.Where}");
    }

    public void Write(string where, Exception error) => Write(new Fault(FaultKind.Exception, where, error.ToString()));
}
