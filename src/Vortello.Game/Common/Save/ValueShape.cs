namespace Vortello.Game;

/// <summary>The forms that the value of one key may take.</summary>
/// <param name="Mend">Leaves a valid value as it is, and keeps what it can of any other.</param>
sealed record ValueShape(Func<StoredValue, StoredValue> Mend)
{
    public static implicit operator ValueShape(FieldShape number) => new(stored => new(number.Read(Spelling(stored))));

    /// <summary>A text. It may always be empty, as it is before it is first written.</summary>
    public static ValueShape Text(Func<string, string> mend) => new(stored => new(stored.IsBlank ? "" : mend(Spelling(stored))));

    /// <summary>A stored list, mended field by field: missing fields are filled in and surplus ones dropped.</summary>
    public static ValueShape List(params IEnumerable<FieldShape> fields) => Text(text => StoredList.Write(Read(text, fields)));

    public static int[] Read(string list, params IEnumerable<FieldShape> fields)
    {
        var found = list.Split(StoredList.Separator);
        return [.. fields.Select((field, index) => field.Read(found.ElementAtOrDefault(index)))];
    }

    static string Spelling(StoredValue stored) => stored.Text ?? StoredList.Field(stored.Number);
}
