/*
 * Checks the ends of random ranges by feeding them the lowest or the highest draw that a Random
 * may give, through a subclass without chance.
 */
namespace Lumenfall.Engine.Tests;

public sealed class RandomRangesTests
{
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 3f)]
    public void AFloatRangeReachesBothEnds(bool drawsHighest, float expected) =>
        Assert.Equal(expected, new Extreme(drawsHighest).Range(1f, 3f));

    [Fact]
    public void AWholeRangeLeavesOutItsTopAndAnEmptyOneGivesItsBottom()
    {
        // The top draw from 0 to 3 is 2. From 5 to 5 there is nothing to draw, and 5 must come
        // back rather than 4.
        var highest = new Extreme(drawsHighest: true);
        Assert.Equal((2, 5), (highest.Range(0, 3), highest.Range(5, 5)));
    }

    /// <summary>Always draws the lowest or the highest value that it is asked for.</summary>
    private sealed class Extreme(bool drawsHighest) : Random
    {
        public override int Next(int maxValue) => drawsHighest ? maxValue - 1 : 0;

        public override int Next(int minValue, int maxValue) => drawsHighest ? maxValue - 1 : minValue;

        /// <summary>
        /// The greatest float below 1, as Random never returns 1 itself. The range must still reach
        /// 3.
        /// </summary>
        public override float NextSingle() => drawsHighest ? MathF.BitDecrement(1) : 0;

        public override double NextDouble() => drawsHighest ? Math.BitDecrement(1) : 0;
    }
}
