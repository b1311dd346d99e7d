namespace Vortello.Workshop;

/// <summary>Finds the workshop's commands, shots, checks and benchmarks, so that adding one takes only a new class.</summary>
static class Discovery
{
    /// <summary>One of each class in the workshop that is a <typeparamref name="T"/>, in the order of their names.</summary>
    public static IEnumerable<T> Every<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
