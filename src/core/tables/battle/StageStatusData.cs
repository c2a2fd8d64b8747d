namespace RZCore.Logic;

/// <summary>One stage of the endless ladder.</summary>
public sealed class StageStatusData(int id, PList row)
{
    /// <summary>The light of a stage, floor or dungeon that names none.</summary>
    public static Color DefaultAmbientColor { get; } = new(200 / 255f, 200 / 255f, 200 / 255f, 1);

    public int id { get; } = id;
    public string name { get; } = row.Text("name");
    public string resource { get; } = row.Text("resource");
    public string stage_prefab { get; } = row.Text("stage_prefab");
    public Color ambientColor { get; } = row.AmbientColor();

    /// <summary>The waypoint at which the hero starts; negative for the map's own.</summary>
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

    /// <summary>Kills needed before the boss can be called.</summary>
    public int boss_require_num { get; } = row.Int("boss_require_num");

    public int require_time { get; } = row.Int("require_time");

    /// <summary>Minutes away until the idle reward is full.</summary>
    public int max_time { get; } = row.Int("max_time");

    public float spawn_per_time { get; } = row.Float("spawn_per_time");
}
