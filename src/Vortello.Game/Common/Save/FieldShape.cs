using System.Globalization;

namespace Vortello.Game;

/// <summary>The numbers that one field of the save may hold, and what takes the place of anything else.</summary>
/// <param name="Mend">From the number found, or null where there is none, to a valid one.</param>
sealed record FieldShape(Func<BigInteger?, int> Mend)
{
    /// <summary>A quantity: too much or too little becomes the nearest that is possible.</summary>
    public static FieldShape Amount(int least, int most) => new(found => (int)BigInteger.Clamp(found ?? 0, least, most));

    /// <summary>An id or a code: a wrong one says nothing about the right one, so it is simply replaced.</summary>
    public static FieldShape OneOf(IEnumerable<int> valid, int otherwise = 0) =>
        new(found => valid.Any(number => number == found) ? (int)found!.Value : otherwise);

    public static FieldShape Between(int first, int last, int otherwise = 0) => OneOf(Numbers(first, last), otherwise);

    public static FieldShape Below(int count, int otherwise = 0) => Between(0, count - 1, otherwise);

    public static FieldShape CodeOf<T>() where T : struct, Enum => OneOf(Enum.GetValuesAsUnderlyingType<T>().Cast<int>());

    public static IEnumerable<int> Numbers(int first, int last) => Enumerable.Range(first, last - first + 1);

    public IEnumerable<FieldShape> Times(int count) => Enumerable.Repeat(this, count);

    public int Read(string? field) =>
        Mend(BigInteger.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null);
}
