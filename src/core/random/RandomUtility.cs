namespace Lumenfall.Core;

/// <summary>Random choices. Each draws from the given source, or else from the running world's.</summary>
public static class RandomUtility
{
    private const string FileNameCharacters = "abcdefghijklmnopqrstuvwxyz0123456789";
    private const int FileNameLength = 11;

    /// <summary>A weighted pick over (weight, value) pairs; the default value when there are none.</summary>
    public static T? GenerateProbResult<T>(IReadOnlyList<KeyValuePair<int, T>> probList, Random? random = null) =>
        probList.Count == 0 ? default : probList[PickIndex([.. probList.Select(entry => entry.Key)], random)].Value;

    /// <summary>A weighted pick over (value, weight) pairs; the default value when there are none.</summary>
    public static T? GenerateProbResult<T>(IReadOnlyList<(T Value, int Weight)> probList, Random? random = null) =>
        probList.Count == 0 ? default : probList[PickIndex([.. probList.Select(entry => entry.Weight)], random)].Value;

    /// <summary>One entry, each as likely as any other.</summary>
    public static T GenerateProbResult<T>(IReadOnlyList<T> probList, Random? random = null) =>
        probList[Source(random).Next(probList.Count)];

    /// <summary>Several distinct entries, in drawing order.</summary>
    public static List<T> GenerateProbResult<T>(IReadOnlyList<T> probList, int count, Random? random = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, probList.Count);
        var entries = probList.ToArray();
        Source(random).Shuffle(entries);
        return [.. entries.Take(count)];
    }

    /// <summary>True <paramref name="prob"/> times in <paramref name="max"/>.</summary>
    public static bool GenerateProbResult(int prob, int max, Random? random = null) => Source(random).Next(max) < prob;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int GenerateRange(int min, int max, Random? random = null) => Source(random).Next(min, max);

    public static string GetRandomString(Random? random = null) => Source(random).GetString(FileNameCharacters, FileNameLength);

    /// <summary>An index, each as likely as its weight; 0 when there is no weight at all.</summary>
    public static int PickIndex(IReadOnlyList<int> weights, Random? random = null)
    {
        var total = weights.Sum();
        if (total == 0) return 0;

        var roll = Source(random).Next(total);
        var index = 0;
        while (roll >= weights[index]) roll -= weights[index++];
        return index;
    }

    private static Random Source(Random? random) => random ?? World.Current.Random;
}
