namespace Vortello.Engine;

/// <summary>What the game may ask about the device's connection. No answer ever holds up a frame.</summary>
public interface INetwork
{
    /// <summary>Whether the device is connected to any network at all.</summary>
    bool IsReachable { get; }

    /// <summary>
    /// Sends one request, to learn whether the network works. The task never fails and always ends, with whether an answer came.
    /// Look at it frame by frame; never wait for it.
    /// </summary>
    Task<bool> Probe();
}
