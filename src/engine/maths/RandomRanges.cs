namespace Lumenfall.Engine;

/// <summary>Draws from ranges and lists.</summary>
public static class RandomRanges
{
    // As many steps as a float holds exactly between 0 and 1, so that 1 itself can be drawn.
    private const int FloatSteps = 1 << 24;

    /// <summary>A whole number from the minimum up to, but without, the maximum; the minimum when the range is empty.</summary>
    public static int Range(this Random random, int min, int maxExclusive) =>
        maxExclusive > min ? random.Next(min, maxExclusive) : min;

    /// <summary>A number from the minimum to the maximum, both included.</summary>
    public static float Range(this Random random, float min, float max) =>
        float.Lerp(min, max, random.Next(FloatSteps + 1) / (float)FloatSteps);

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
