/*
 * Checks weighted, percentage and uniform picks by replacing chance with a counter, so each
 * possible roll occurs once and the share of every entry can be read off exactly.
 */
namespace Lumenfall.Core.Tests;

public class RandomUtilityTests
{
    [Fact]
    public void EachRollBelongsToExactlyOneWeight()
    {
        // The weights add up to 10: rolls 0 to 4 give a, 5 to 7 give b, 8 and 9 give c, and the
        // eleventh roll wraps to a. Entries of weight 0 own no roll.
        KeyValuePair<int, char>[] table = [new(0, 'x'), new(5, 'a'), new(0, 'y'), new(3, 'b'), new(2, 'c')];
        var rolls = new CountingRandom();

        var picks = Enumerable.Range(0, 11).Select(_ => RandomUtility.GenerateProbResult(table, rolls));

        Assert.Equal("aaaaabbbcca", string.Concat(picks));
    }

    [Fact]
    public void WithoutWeightTheFirstEntryIsTaken()
    {
        Assert.Equal("first", RandomUtility.GenerateProbResult(new[] { ("first", 0), ("second", 0) }, new Random(1)));
        Assert.Null(RandomUtility.GenerateProbResult(Array.Empty<(string, int)>(), new Random(1)));
    }

    [Fact]
    public void ChancesAreExact()
    {
        // Each check needs its own counter; after ten rolls a shared one would start the letters
        // at 10 % 3 = 1, which is b.
        var (rolls, picks) = (new CountingRandom(), new CountingRandom());
        char[] letters = ['a', 'b', 'c'];

        Assert.Equal(3, Enumerable.Range(0, 10).Count(_ => RandomUtility.GenerateProbResult(3, 10, rolls)));
        Assert.Equal("abca", string.Concat(Enumerable.Range(0, 4).Select(_ => RandomUtility.GenerateProbResult(letters, picks))));
    }

    [Fact]
    public void SeveralEntriesAreDistinctAndLeaveTheListAlone()
    {
        List<int> entries = [1, 2, 3, 4, 5, 6];

        Assert.Equal(5, RandomUtility.GenerateProbResult(entries, 5, new Random(1)).Intersect(entries).Count());
        Assert.Equal([1, 2, 3, 4, 5, 6], entries);
        Assert.Throws<ArgumentOutOfRangeException>(() => RandomUtility.GenerateProbResult(entries, 7, new Random(1)));
    }

    private sealed class CountingRandom : Random
    {
        /// <summary>
        /// Counts the calls, whatever range they ask for.
        /// </summary>
        private int rolls;

        public override int Next(int maxValue) => rolls++ % maxValue;
    }
}
