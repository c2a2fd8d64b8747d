namespace RZCore.Logic;

/// <summary>One floor of the infinite tower.</summary>
public sealed class InfiniteStageData(int id, PList row)
{
    public int id { get; } = id;
    public string stage_prefab { get; } = row.Text("stage_prefab");
    public Color ambientColor { get; } = row.AmbientColor();
    public IReadOnlyList<string> monster_prefab_list { get; } = row.GetList<string>("monster_prefab_list");

    /// <summary>Monsters in each wave.</summary>
    public int monster_count { get; } = row.Int("monster_count");

    public double monster_hp { get; } = row.Double("monster_hp");
    public double monster_atk { get; } = row.Double("monster_atk");
    public int monster_gold { get; } = row.Int("monster_gold");
    public double monster_exp { get; } = row.Double("monster_exp");
    public int wave { get; } = row.Int("wave");

    /// <summary>Always three; an empty slot has type 0.</summary>
    public IReadOnlyList<RewardInfo> RewardList { get; } = row.RewardSlots();
}
