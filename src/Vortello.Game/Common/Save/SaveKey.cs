namespace Vortello.Game;

/// <summary>A key of the save, which knows how its value is stored. All of them are in <see cref="Saved"/>.</summary>
public sealed record SaveKey<T>(string Name, Func<StoredValue, T> Decode, Func<T, StoredValue> Encode) : SaveKey(Name)
{
    /// <summary>What the key reads as before it is first written.</summary>
    public T Unwritten => Decode(default);
}

/// <summary>The name of a key, and the forms in which values are stored.</summary>
public abstract record SaveKey(string Name)
{
    public static SaveKey<int> Number(string name) => new(name, stored => stored.Number, number => new(number));

    /// <summary>Stored as 0 or 1.</summary>
    public static SaveKey<bool> Flag(string name) => new(name, stored => stored.Number != 0, on => new(on ? 1 : 0));

    public static SaveKey<T> Code<T>(string name) where T : struct, Enum =>
        new(name, stored => (T)Enum.ToObject(typeof(T), stored.Number), code => new(Convert.ToInt32(code)));

    public static SaveKey<string> Text(string name) => Text(name, text => text, text => text);

    public static SaveKey<T> Text<T>(string name, Func<string, T> read, Func<T, string> write) =>
        new(name, stored => read(stored.Text ?? ""), value => new(write(value)));

    /// <summary>A stored list of a fixed length, which reads as zeros until it is written.</summary>
    public static SaveKey<int[]> List(string name, int count) =>
        List(name, new int[count], numbers => numbers, numbers => numbers);

    /// <summary>A stored list that stands for one value, and reads as <paramref name="unwritten"/> at first.</summary>
    public static SaveKey<T> List<T>(string name, int[] unwritten, Func<int[], T> read, Func<T, int[]> write) =>
        Text(
            name,
            text => read(text == "" ? [.. unwritten] : StoredList.Read(text, unwritten.Length)),
            value => StoredList.Write(write(value)));
}
