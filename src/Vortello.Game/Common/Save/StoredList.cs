using System.Globalization;

namespace Vortello.Game;

/// <summary>The text form of a stored value that holds several: fields in order, each followed by ";", as in "4;0;12;".</summary>
public static class StoredList
{
    public const char Separator = ';';

    /// <summary>Splits a list into slots. Slots past its end are null, and text after the last ";" is dropped.</summary>
    /// <exception cref="FormatException">The list has more fields than slots.</exception>
    public static string?[] StringArrayParse(string text, int slotCount)
    {
        var fields = text.Split(Separator)[..^1];
        if (fields.Length > slotCount)
            throw new FormatException($"The list \"{text}\" has more than {slotCount} fields.");

        var slots = new string?[slotCount];
        fields.CopyTo(slots, 0);
        return slots;
    }

    public static int CountFields(string text) => text.Count(character => character == Separator);

    /// <exception cref="FormatException">The list doesn't hold exactly <paramref name="count"/> whole numbers.</exception>
    public static int[] Read(string text, int count) => Array.ConvertAll(StringArrayParse(text, count), Number);

    /// <exception cref="FormatException">The field is absent, or is no whole number.</exception>
    public static int Number(string? field) =>
        TryNumber(field, out var number) ? number : throw new FormatException($"\"{field}\" is no whole number.");

    public static bool TryNumber(string? field, out int number) =>
        int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

    public static string Field(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Write(params IEnumerable<int> numbers) => Write(numbers.Select(Field));

    public static string Write(params IEnumerable<string> fields) => string.Concat(fields.Select(field => field + Separator));
}
