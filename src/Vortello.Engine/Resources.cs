namespace Vortello.Engine;

/// <summary>Picture sheets, materials, texts and the like that the rules ask for by path. Each is made on first use.</summary>
public sealed class Resources
{
    readonly Dictionary<string, Lazy<object>> entries = [];

    public IEnumerable<string> Paths => entries.Keys;

    public void Add(string path, Func<object> make) => entries.Add(path, new(make));

    public T Load<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    public T? Find<T>(string path) where T : class => entries.GetValueOrDefault(path)?.Value as T;

    /// <summary>The numbered pictures at a path.</summary>
    public IReadOnlyList<Picture> Sheet(string path) => Load<IReadOnlyList<Picture>>(path);
}
