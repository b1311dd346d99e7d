namespace Vortello.Workshop;

/// <summary>The messages whose receivers aren't in the scenes yet, and which a playthrough therefore doesn't count as faults.</summary>
static class AwaitedReceivers
{
    static readonly string[] Messages = ["SetUi", "SetAct"];

    public static bool Excuse(Fault fault) => fault.Kind == FaultKind.UndeliveredMessage && Messages.Contains(fault.What);
}
