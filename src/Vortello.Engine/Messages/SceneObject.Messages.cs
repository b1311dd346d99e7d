namespace Vortello.Engine;

// A message runs at once on every component of one object that has a method of that name. One that is sent to a hidden or
// destroyed object is dropped.
public sealed partial class SceneObject
{
    /// <summary>Sends a message that must find a receiver.</summary>
    public void Send(string message) => Send(message, default(Operation.NoArgument));

    /// <inheritdoc cref="Send(string)"/>
    public void Send<T>(string message, T argument)
    {
        if (IsActive)
            SendEvenIfHidden(message, argument);
    }

    /// <summary>Sends a message that needs no receiver.</summary>
    public void Offer(string message) => Offer(message, default(Operation.NoArgument));

    /// <inheritdoc cref="Offer(string)"/>
    public void Offer<T>(string message, T argument)
    {
        if (IsActive)
            Deliver(message, argument);
    }

    internal bool Answers<T>(string message) =>
        Components.Any(component => Operation.Choose<T>(component.Kind.OperationsNamed(message)) is not null);

    internal void SendEvenIfHidden<T>(string message, T argument)
    {
        if (!Deliver(message, argument))
            Scene.World.Journal.Report(new Fault(FaultKind.UndeliveredMessage, ToString(), message));
    }

    bool Deliver<T>(string message, T argument)
    {
        var wasReceived = false;
        foreach (var component in Components)
        {
            if (component.IsRemoved || Operation.Choose<T>(component.Kind.OperationsNamed(message)) is not { } operation)
                continue;

            wasReceived = true;
            operation.Call(component, argument);
        }

        return wasReceived;
    }
}
