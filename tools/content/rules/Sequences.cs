namespace Lumenfall.Tools.Content;

/// <summary>Questions that many rules ask of a column.</summary>
internal static class Sequences
{
    /// <summary>Whether there is a number at all, and they run <paramref name="first"/>, + 1, + 2... in order.</summary>
    public static bool CountFrom(this IEnumerable<int> numbers, int first) =>
        numbers.Any() && numbers.Index().All(number => number.Item == first + number.Index);

    public static bool Ascend(this IEnumerable<int> numbers) =>
        numbers.Zip(numbers.Skip(1)).All(pair => pair.First < pair.Second);

    public static bool AreDistinct<T>(this IEnumerable<T> values) => values.Distinct().Count() == values.Count();
}
