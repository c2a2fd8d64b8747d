using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>A stat bought with gold: its value and price at level 1, and the factor by which each grows a level.</summary>
public sealed record StatCurve(StatType Type, double Value, double Growth, int Price, double PriceGrowth, int MaxLevel)
{
    public double PriceBetween(int from, int to) =>
        Enumerable.Range(from, to - from).Sum(level => Price * Math.Pow(PriceGrowth, level - 1));

    /// <summary>The level whose next step costs about <paramref name="gold"/>.</summary>
    public int LevelPricedAt(double gold) => Math.Clamp(1 + (int)Math.Log(gold / Price, PriceGrowth), 2, MaxLevel);
}
