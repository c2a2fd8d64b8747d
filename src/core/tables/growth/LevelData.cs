namespace RZCore.Logic;

/// <summary>One player level.</summary>
public sealed class LevelData(PList row)
{
    /// <summary>Experience needed to leave this level; 0 on the last.</summary>
    public double nextLevelExp { get; } = row.Double("nextLevelExp");

    /// <summary>Given on reaching this level. Always three; an empty slot has type 0.</summary>
    public IReadOnlyList<RewardInfo> Rewards { get; } = row.RewardSlots();
}
