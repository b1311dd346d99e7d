namespace Vortello.Engine;

/// <summary>One stored value: a text, or else a whole number.</summary>
public readonly record struct StoredValue
{
    public StoredValue(int number) => Number = number;

    public StoredValue(string text) => Text = text;

    public int Number { get; }

    public string? Text { get; }

    /// <summary>Whether this reads just like a key that was never written.</summary>
    public bool IsBlank => Number == 0 && string.IsNullOrEmpty(Text);

    public override string ToString() => Text is null ? $"{Number}" : $"\"{Text}\"";
}
