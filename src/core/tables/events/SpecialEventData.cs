namespace RZCore.Logic;

/// <summary>One goal of a special event.</summary>
public sealed class SpecialEventData(int id, PList row)
{
    public int id { get; } = id;
    public int group { get; } = row.Int("group");

    /// <summary>The goal that must be claimed first, or 0.</summary>
    public int premission { get; } = row.Int("premission");

    public int clearamount { get; } = row.Int("clearamount");

    /// <summary>How the goal is claimed: 1 free, 2 by an advert, 3 by buying <see cref="iapid"/>.</summary>
    public int completetype { get; } = row.Int("completetype");

    public int iapid { get; } = row.Int("iapid");

    /// <summary>Always three; an empty slot has type 0.</summary>
    public IReadOnlyList<RewardInfo> Rewards { get; } = row.RewardSlots("rewardtype{0}", "rewardid{0}", "rewardamount{0}");
}
