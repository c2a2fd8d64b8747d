namespace RZCore.Logic;

/// <summary>What a stage of the ladder and a difficulty of a dungeon share: the map, its monsters and their numbers.</summary>
public abstract class BattleStageData(int id, PList row)
{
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

    /// <summary>Attack, health, experience and gold of one of its monsters.</summary>
    public (double Atk, double Hp, double Exp, double Gold) MonsterNumbers(bool isBoss) => isBoss
        ? (boss_monster_atk, boss_monster_hp, boss_monster_exp, boss_monster_gold)
        : (normal_monster_atk, normal_monster_hp, normal_monster_exp, normal_monster_gold);
}
