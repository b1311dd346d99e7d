namespace Vortello.Engine;

/// <summary>The ways in which a running game can go wrong.</summary>
public enum FaultKind
{
    /// <summary>A component threw.</summary>
    Exception,

    /// <summary>A message that needs a receiver found none; <see cref="Fault.What"/> is its name.</summary>
    UndeliveredMessage,

    /// <summary>The scene lacks something that was asked of it.</summary>
    MissingContent,
}
