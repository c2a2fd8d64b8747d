namespace RZCore.Logic;

/// <summary>One summon level.</summary>
public sealed class SummonLevelData(PList row)
{
    /// <summary>The random table that decides the grade of a summon at this level.</summary>
    public int randomid { get; } = row.Int("randomid");

    public double nextLevelExp { get; } = row.Double("nextLevelExp");
}
