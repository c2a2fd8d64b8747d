using System.Collections.Immutable;
using System.Globalization;

namespace Lumenfall.Core;

/// <summary>The number texts that the player sees. They come out the same under any locale.</summary>
public static class ExtensionMethods
{
    public const string Zero = "0";

    private const int DigitsPerUnit = 3;
    private const int Letters = 26;

    // Enough for the largest double, about 1.8e308.
    private const int CurrencyUnitCount = 103;

    /// <summary>Which letters stand for the powers of 1000.</summary>
    public enum CurrencyType
    {
        Default,
        SI,
    }

    /// <summary>The unit of 1000^k at index k: none, A to Z, then AA onward.</summary>
    public static ImmutableArray<string> CurrencyUnits { get; } = [.. Enumerable.Range(0, CurrencyUnitCount).Select(LetterUnit)];

    public static ImmutableArray<string> SI { get; } = ["", "K", "M", "G", "T", "P", "E", "Z", "Y"];

    private static CultureInfo Neutral => CultureInfo.InvariantCulture;

    /// <summary>The large-number form: 999, 1.23A, 420H. Beyond the last SI prefix it is scientific.</summary>
    public static string ToCurrencyString(this double number, CurrencyType currencyType = CurrencyType.Default)
    {
        if (Math.Abs(number) < 1) return Zero;
        if (double.IsInfinity(number)) return "Infinity";
        if (double.IsNaN(number))
        {
            World.Log("Failed - ToCurrencyString(NaN)");
            return Zero;
        }

        // Rounding to seven digits comes first, so that 999.99996 already counts as a thousand.
        var scientific = number.ToString("E6", Neutral).AsSpan();
        var exponentAt = scientific.IndexOf('E');
        var (unit, shift) = Math.DivRem(int.Parse(scientific[(exponentAt + 1)..], Neutral), DigitsPerUnit);
        if (unit == 0) return ((int)number).ToString(Neutral);

        var units = UnitsOf(currencyType);
        if (unit >= units.Length) return number.ToString("0.##E+0", Neutral);

        var body = double.Parse(scientific[..exponentAt], Neutral) * Math.Pow(10, shift);
        return body.ToString("F2", Neutral).Replace(".00", "") + units[unit];
    }

    /// <summary>Reads a large-number text back.</summary>
    public static double ToCurrencyDouble(this string currencyString, CurrencyType stringType = CurrencyType.Default)
    {
        if (double.TryParse(currencyString, Neutral, out var plain)) return plain;

        var unitAt = currencyString.AsSpan().LastIndexOfAnyInRange('0', '9') + 1;
        var unit = UnitsOf(stringType).IndexOf(currencyString[unitAt..]);
        return unit >= 0 && double.TryParse(currencyString.AsSpan(0, unitAt), Neutral, out var body)
            ? body * Math.Pow(10, DigitsPerUnit * unit)
            : throw new FormatException("Failed currency string");
    }

    /// <summary>A whole number shortened with K and M, or in Korean with the units of 10^4 and 10^8.</summary>
    public static string ToIntString(this double f, SupportLanguage language) => Shorten(f, (long)(f + 0.5), language);

    /// <inheritdoc cref="ToIntString(double, SupportLanguage)"/>
    public static string ToIntString(this float f, SupportLanguage language) => Shorten(f, (long)(f + 0.5f), language);

    /// <summary>Shortened for the current language.</summary>
    public static string ToIntString(this double f) => f.ToIntString(Texts.Table.CurrentLanguage);

    /// <inheritdoc cref="ToIntString(double)"/>
    public static string ToIntString(this float f) => f.ToIntString(Texts.Table.CurrentLanguage);

    public static int ToInt(this float f) => (int)(f + 0.5f);

    public static string ToNumberString(this double d) => d.ToString("N3", Neutral);

    public static string ToPercentString(this double d) => (d * 100).ToString("N2", Neutral) + "%";

    public static string ToPercentStringWithoutPoint(this double d) => (d * 100).ToString("N0", Neutral) + "%";

    public static string ToCashString(this int cash) => cash.ToString("N0", Neutral);

    public static bool IsPercentageStat(this StatType statType) =>
        statType is StatType.kCriPer or StatType.kSuperCriPer or StatType.kEvdPer or StatType.kDmgRdc;

    private static string Shorten(double value, long rounded, SupportLanguage language)
    {
        var (divisor, unit) = (language, value) switch
        {
            (SupportLanguage.kKorean, > 1_000_000_000) => (100_000_000, "억"),
            (SupportLanguage.kKorean, > 1_000_000) => (10_000, "만"),
            (SupportLanguage.kKorean, _) => (1, ""),
            (_, > 10_000_000) => (1_000_000, "M"),
            (_, > 10_000) => (1_000, "K"),
            _ => (1, ""),
        };
        return (rounded / divisor).ToString("N0", Neutral) + unit;
    }

    private static ImmutableArray<string> UnitsOf(CurrencyType type) => type == CurrencyType.SI ? SI : CurrencyUnits;

    private static string LetterUnit(int index) =>
        index == 0 ? "" : LetterUnit((index - 1) / Letters) + (char)('A' + (index - 1) % Letters);
}
