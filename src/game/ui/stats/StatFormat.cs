using System.Globalization;

namespace Lumenfall.UI.Stats;

/// <summary>How the values of the seven upgradeable stats are written.</summary>
public static class StatFormat
{
    private const double LargestPlainNumber = 1000;

    public static string InRow(StatType stat, double value) => stat switch
    {
        StatType.kHPRecovery => $"{Number(value, "0.00")}/s",
        StatType.kCriPer or StatType.kSuperCriPer => $"{Number(value * 100, "0.##")}%",
        StatType.kCriDMG or StatType.kSuperCriDMG => $"x {Number(value, "0.00")}",
        _ => value.ToCurrencyString(),
    };

    /// <summary>A value and the next, with decimals where whole numbers would show no gain.</summary>
    public static (string Now, string Next) Step(StatType stat, double value, double next) =>
        // Cut to whole numbers, a level bought early would read "10 › 10" though it raises the stat.
        stat is StatType.kATK or StatType.kHP && InRow(stat, value) == InRow(stat, next)
            ? (Number(value, "0.##"), Number(next, "0.##"))
            : (InRow(stat, value), InRow(stat, next));

    public static string InSummary(StatType stat, double value) => stat switch
    {
        StatType.kATK => Number(value, "0.00"),
        StatType.kCriDMG or StatType.kSuperCriDMG => $"x{Number(value, "0.00")}",
        _ => InRow(stat, value),
    };

    private static string Number(double value, string format) =>
        value > LargestPlainNumber ? value.ToCurrencyString() : value.ToString(format, CultureInfo.InvariantCulture);
}
