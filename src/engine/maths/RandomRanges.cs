namespace Lumenfall.Engine;

/// <summary>Draws from ranges and lists.</summary>
public static class RandomRanges
{
    /// <summary>A whole number from the minimum up to, but without, the maximum; the minimum when the range is empty.</summary>
    public static int Range(this Random random, int min, int maxExclusive) =>
        maxExclusive > min ? random.Next(min, maxExclusive) : min;

    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
