namespace Vortello.Game;

/// <summary>Reads and writes the keys of <see cref="Saved"/>: <c>preferences.Get(Saved.Wallet).Coins</c>.</summary>
public static class SaveAccess
{
    /// <summary>The value under a key. A list comes as a fresh array, which the caller may change.</summary>
    public static T Get<T>(this Preferences preferences, SaveKey<T> key) => key.Decode(preferences[key.Name]);

    public static void Set<T>(this Preferences preferences, SaveKey<T> key, T value) => preferences[key.Name] = key.Encode(value);

    /// <summary>Changes one entry of a list and leaves the others as they are.</summary>
    public static void SetEntry(this Preferences preferences, SaveKey<int[]> key, int index, int value)
    {
        var entries = preferences.Get(key);
        entries[index] = value;
        preferences.Set(key, entries);
    }

    /// <summary>Whether the key has never been written, or holds 0 or empty text, which is the same to every reader.</summary>
    public static bool IsBlank(this Preferences preferences, SaveKey key) => preferences[key.Name].IsBlank;
}
