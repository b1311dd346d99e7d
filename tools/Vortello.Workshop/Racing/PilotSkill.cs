namespace Vortello.Workshop;

/// <summary>How well a test pilot drives.</summary>
public enum PilotSkill
{
    /// <summary>Reacts after 100 ms.</summary>
    Skilled,

    /// <summary>Reacts after 250 ms, and now and then presses too long or too late.</summary>
    Novice,

    /// <summary>Presses at random for a minute, and then hands over to a skilled pilot.</summary>
    Wild,
}
