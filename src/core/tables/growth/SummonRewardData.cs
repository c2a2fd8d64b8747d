namespace RZCore.Logic;

/// <summary>The reward for reaching one summon level.</summary>
public sealed class SummonRewardData(PList row)
{
    public int rewardtype { get; } = row.Int("rewardtype");

    /// <summary>The summon it belongs to, as an <see cref="EquipmentType"/>.</summary>
    public int itemtype { get; } = row.Int("itemtype");

    public int rewardlevel { get; } = row.Int("rewardlevel");

    /// <summary>An equipment id, or a rune's index for the rune summon.</summary>
    public int rewardid { get; } = row.Int("rewardid");

    public int rewardcount { get; } = row.Int("rewardcount");

    /// <summary>Always 0: a reward is told by its summon and level.</summary>
    public int id => 0;
}
