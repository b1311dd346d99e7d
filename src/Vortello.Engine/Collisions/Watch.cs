namespace Vortello.Engine;

/// <summary>What a <see cref="Volume"/> reports to the components of its object.</summary>
public enum Watch
{
    Nothing,

    /// <summary>It is a sensor: every noticed shape that enters, stays or leaves.</summary>
    Triggers,

    /// <summary>Every solid shape that it begins or ceases to touch.</summary>
    Contacts,
}
