using System.Collections.Immutable;

namespace Vortello.Engine;

/// <summary>
/// Everything the game remembers between runs: whole numbers and texts under keys. A write can be read back at once, and
/// all writes of one frame are committed together.
/// </summary>
public sealed class Preferences(ImmutableSortedDictionary<string, StoredValue>? saved = null)
{
    public static readonly ImmutableSortedDictionary<string, StoredValue> Nothing =
        ImmutableSortedDictionary.Create<string, StoredValue>(StringComparer.Ordinal);

    ImmutableSortedDictionary<string, StoredValue> values = saved ?? Nothing;

    /// <summary>Raised with all values at the end of each frame that changed any.</summary>
    public event Action<ImmutableSortedDictionary<string, StoredValue>>? Changed;

    /// <summary>The values as they stood at the end of the last frame: what a restart would find.</summary>
    public ImmutableSortedDictionary<string, StoredValue> Committed { get; private set; } = saved ?? Nothing;

    /// <summary>The value under a key, which is blank when there is none.</summary>
    public StoredValue this[string key]
    {
        get => values.GetValueOrDefault(key);
        set => values = values.SetItem(key, value);
    }

    public bool Contains(string key) => values.ContainsKey(key);

    /// <summary>The number under a key, or 0 when there is none.</summary>
    public int GetInt(string key) => this[key].Number;

    /// <summary>The text under a key, or empty text when there is none.</summary>
    public string GetText(string key) => this[key].Text ?? "";

    public void Set(string key, int number) => this[key] = new(number);

    public void Set(string key, string text) => this[key] = new(text);

    public void Commit()
    {
        if (ReferenceEquals(values, Committed))
            return;

        Committed = values;
        Changed?.Invoke(values);
    }
}
