namespace Vortello.Engine;

/// <summary>A connection that is up or down as it is told, and sends nothing anywhere.</summary>
public sealed class PretendNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;

    public Task<bool> Probe() => Task.FromResult(IsReachable);
}
