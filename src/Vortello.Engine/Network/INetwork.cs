namespace Vortello.Engine;

/// <summary>What the game may ask about the device's connection. No answer ever holds up a frame.</summary>
public interface INetwork
{
    /// <summary>Whether the device is connected to any network at all.</summary>
    bool IsReachable { get; }
}
