namespace RZCore.Logic;

/// <summary>One difficulty of one material dungeon.</summary>
public sealed class DungeonStatusData(int id, PList row) : BattleStageData(id, row)
{
    /// <summary>A <see cref="DungeonType"/>.</summary>
    public int type { get; } = row.Int("type");

    public int difficult { get; } = row.Int("difficult");
    public int rewardtype { get; } = row.Int("rewardtype");
    public int itemtype { get; } = row.Int("itemtype");
    public double rewardamount { get; } = row.Double("rewardamount");

    /// <summary>The recommended player level.</summary>
    public int recommand { get; } = row.Int("recommand");
}
