using System.Collections.Concurrent;
using System.Reflection;

namespace Vortello.Engine;

/// <summary>What reflection finds out about a class of component, once: its handlers and the messages it answers.</summary>
sealed class ComponentKind
{
    public static readonly ComponentKind None = new(typeof(Component));

    static readonly ConcurrentDictionary<Type, ComponentKind> Known = [];

    readonly Dictionary<string, MethodInfo[]> methods;
    readonly ConcurrentDictionary<string, Operation[]> operations = [];

    ComponentKind(Type type)
    {
        Phases = [.. Enum.GetValues<Phase>().Where(phase => Overrides(type, $"On{phase}"))];
        methods = type.GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(Operation.CanCall)
            .GroupBy(method => method.Name)
            .ToDictionary(group => group.Key, group => group.ToArray());
    }

    /// <summary>The stages of a frame in which this kind has something to do.</summary>
    public Phase[] Phases { get; }

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    /// <summary>The overloads that answer a message. Their delegates are made when the message is first sent.</summary>
    public ReadOnlySpan<Operation> OperationsNamed(string name) => methods.TryGetValue(name, out var overloads)
        ? operations.GetOrAdd(name, static (_, found) => [.. found.Select(Operation.For)], overloads)
        : [];

    static bool Overrides(Type type, string handler) =>
        type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic, []) is { } method &&
        method.DeclaringType != typeof(Component);
}
