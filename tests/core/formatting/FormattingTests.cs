/*
 * Checks number formatting and parsing, and two string helpers, against exact texts. A
 * ForeignCulture is held during each test, so that output which followed the current culture could
 * show up as a mismatch.
 */
using static Lumenfall.Core.ExtensionMethods;

namespace Lumenfall.Core.Tests;

public sealed class FormattingTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so this is set up and disposed
    /// around every one.
    /// </summary>
    private readonly ForeignCulture culture = new();

    public void Dispose() => culture.Dispose();

    /// <summary>
    /// Each letter step is a factor of 1000: Z is step 26 (1e78), AA step 27 (1e81) and BA step 53
    /// (1e159). The values just below a boundary pin the rounding: 999.99 is cut to 999, while
    /// 999.99996 moves up to 1A.
    /// </summary>
    [Theory]
    [InlineData(-0.99, "0")]
    [InlineData(-5.7, "-5")]
    [InlineData(999.99, "999")]
    [InlineData(999.99996, "1A")]
    [InlineData(-1234, "-1.23A")]
    [InlineData(1500, "1.50A")]
    [InlineData(123456, "123.46A")]
    [InlineData(999999.9, "1000A")]
    [InlineData(999999.96, "1B")]
    [InlineData(1e78, "1Z")]
    [InlineData(1e81, "1AA")]
    [InlineData(1e159, "1BA")]
    [InlineData(double.MaxValue, "179.77CX")]
    [InlineData(double.NegativeInfinity, "Infinity")]
    [InlineData(double.NaN, "0")]
    public void LargeNumbersTakeUnitLetters(double number, string expected) => Assert.Equal(expected, number.ToCurrencyString());

    [Fact]
    public void LargeNumbersReadBack()
    {
        Assert.Equal(12_500_000, "12.5B".ToCurrencyDouble());
        Assert.Equal(1e15, "1E".ToCurrencyDouble());
        Assert.All([2.5e9, 1e30], number =>
            Assert.Equal(number, number.ToCurrencyString(CurrencyType.SI).ToCurrencyDouble(CurrencyType.SI)));
        // Lower-case units, letters without a number and empty text must throw, not read as zero.
        Assert.All(["1.23a", "abc", "A", ""], text => Assert.Throws<FormatException>(() => text.ToCurrencyDouble()));
    }

    /// <summary>
    /// The Korean units are 10^4 and 10^8, so 5e9 gives 50 of the larger. The switch comes late:
    /// 1e9 is still 100,000 of the smaller.
    /// </summary>
    [Theory]
    [InlineData(-2.7, "-2", "-2")]
    [InlineData(10_000, "10,000", "10,000")]
    [InlineData(10_999.5, "11K", "11,000")]
    [InlineData(1_000_001, "1,000K", "100만")]
    [InlineData(1e9, "1,000M", "100,000만")]
    [InlineData(5e9, "5,000M", "50억")]
    public void WholeNumbersAreShortenedByLanguage(double number, string english, string korean)
    {
        Assert.Equal(english, number.ToIntString(SupportLanguage.kEnglish));
        Assert.Equal(korean, number.ToIntString(SupportLanguage.kKorean));
        Assert.Equal(english, ((float)number).ToIntString(SupportLanguage.kEnglish));
    }

    [Fact]
    public void SeparatorsIgnoreTheRegion() => Assert.Equal(
        ["1,234.500", "1,250.00%", "100%", "1,234,567"],
        [1234.5.ToNumberString(), 12.5.ToPercentString(), 0.999.ToPercentStringWithoutPoint(), 1234567.ToCashString()]);

    [Fact]
    public void OneWordMeansWordCharactersOnly()
    {
        Assert.All(["", "용사_7"], text => Assert.True(StringUtility.isSafeOneWordString(text)));
        // The trailing newline matters because $ in a .NET regex also matches just before a final
        // one.
        Assert.All([null, "a b", "a-b", "line\n"], text => Assert.False(StringUtility.isSafeOneWordString(text)));
        Assert.Equal("a_b_c", StringUtility.removeSpecialCharacters("a-b c", "_"));
    }
}
