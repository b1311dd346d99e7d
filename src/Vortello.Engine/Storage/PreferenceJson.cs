using System.Collections.Immutable;
using System.Text.Json;

namespace Vortello.Engine;

/// <summary>The form of the save on disk: one flat JSON object, from key to whole number or text.</summary>
public static class PreferenceJson
{
    /// <summary>A value of any other kind is read as the text that spells it, so that it spoils no other value.</summary>
    /// <exception cref="JsonException">The stream holds no JSON object.</exception>
    public static ImmutableSortedDictionary<string, StoredValue> Read(Stream stream)
    {
        using var document = JsonDocument.Parse(stream);
        var values = Preferences.Nothing.ToBuilder();
        try
        {
            foreach (var property in document.RootElement.EnumerateObject())
                values[property.Name] = ValueOf(property.Value);
        }
        catch (InvalidOperationException cause)
        {
            throw new JsonException("The save is no object, or holds broken characters.", cause);
        }

        return values.ToImmutable();
    }

    public static void Write(Stream stream, ImmutableSortedDictionary<string, StoredValue> values)
    {
        using var writer = new Utf8JsonWriter(stream, new() { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value.Text is { } text)
                writer.WriteString(key, text);
            else
                writer.WriteNumber(key, value.Number);
        }

        writer.WriteEndObject();
    }

    static StoredValue ValueOf(JsonElement element) =>
        element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var number) ? new(number) : new(element.ToString());
}
