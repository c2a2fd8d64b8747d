namespace RZCore.Logic;

/// <summary>One difficulty of one material dungeon.</summary>
public sealed class DungeonStatusData(int id, PList row)
{
    public int id { get; } = id;

    /// <summary>A <see cref="DungeonType"/>.</summary>
    public int type { get; } = row.Int("type");

    public int difficult { get; } = row.Int("difficult");
    public string name { get; } = row.Text("name");
    public string resource { get; } = row.Text("resource");
    public string stage_prefab { get; } = row.Text("stage_prefab");
    public int startpoint { get; } = row.Int("startpoint");
    public IReadOnlyList<string> monster_prefab_list { get; } = row.GetList<string>("monster_prefab_list");
    public string boss_prefab { get; } = row.Text("boss_prefab");
    public int spawn_per_waypoint { get; } = row.Int("spawn_per_waypoint");
    public double normal_monster_hp { get; } = row.Double("normal_monster_hp");
    public double normal_monster_atk { get; } = row.Double("normal_monster_atk");
    public double normal_monster_gold { get; } = row.Double("normal_monster_gold");
    public double normal_monster_exp { get; } = row.Double("normal_monster_exp");
    public double boss_monster_hp { get; } = row.Double("boss_monster_hp");
    public double boss_monster_atk { get; } = row.Double("boss_monster_atk");
    public double boss_monster_gold { get; } = row.Double("boss_monster_gold");
    public double boss_monster_exp { get; } = row.Double("boss_monster_exp");
    public int boss_require_num { get; } = row.Int("boss_require_num");
    public int rewardtype { get; } = row.Int("rewardtype");
    public int itemtype { get; } = row.Int("itemtype");
    public double rewardamount { get; } = row.Double("rewardamount");
    public Color ambientColor { get; } = row.AmbientColor();

    /// <summary>The recommended player level.</summary>
    public int recommand { get; } = row.Int("recommand");
}
