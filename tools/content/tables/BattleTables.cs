/*
 * Builds the rows for stages, dungeon difficulties and tower floors from a few short lists and the
 * curves in Balance. Each public method walks its ids and passes them to a private row builder,
 * which picks the map, monsters and rewards. Stages and dungeons then merge in the fields from
 * Strength, while floors work out their own wave strength. Dungeon difficulties and floors are
 * first translated to a stage number, so all three draw monster strength from the same curves.
 * Floors also borrow the monster lists of Landscapes, so editing those changes the tower too.
 */
using RZProtocol;
using static Lumenfall.Tools.Content.Balance;
using static Lumenfall.Tools.Content.Reward;

namespace Lumenfall.Tools.Content;

/// <summary>Where the hero fights: the stages, the dungeons and the tower.</summary>
internal static class BattleTables
{
    private const int StagesPerLandscape = 5;

    /// <summary>A map and its monsters. The bosses take turns; the last kind guards the way out.</summary>
    private sealed record Place(string Map, params string[] Monsters);

    /// <summary>
    /// The order is the order of travel, five stages each, so ids 0 to 29 make one lap. Stage takes
    /// a remainder by the monster count less one, so an entry needs at least two kinds.
    /// </summary>
    private static readonly Place[] Landscapes =
    [
        new("Meadow", "Mushroom", "Slime", "Goblin", "Treant"),
        new("Desert", "Cactus", "Skeleton", "Scorpion"),
        new("Snowfield", "Goblin", "Wisp", "Yeti"),
        new("Swamp", "Slime", "Ghost", "Treant", "Toad"),
        new("Volcano", "Imp", "SkeletonArcher", "Golem"),
        new("Crystal", "Ghost", "Wisp", "Golem", "Watcher"),
    ];

    private static readonly (DungeonType Type, string Name, Place Place)[] DungeonKinds =
    [
        (DungeonType.Gold, "gold", new("DungeonGold", "Goblin", "Mimic")),
        (DungeonType.Equip, "equipment", new("DungeonEquipment", "Imp", "Golem")),
        (DungeonType.Skill, "skill", new("DungeonSkill", "Ghost", "Watcher")),
        (DungeonType.Rune, "rune", new("DungeonRune", "Wisp", "Skeleton")),
    ];

    // Each lap of the landscapes falls at another hour: noon, dusk, moonlight.
    private static readonly int[][] Daylight = [[200, 200, 200], [215, 185, 165], [165, 175, 215]];
    private static readonly int[] Torchlight = [195, 185, 190];

    /// <summary>
    /// Keyed by the floor number counted from 1, not by the zero-based id that Floor receives.
    /// </summary>
    private static readonly Dictionary<int, Costume> FloorCostumes =
        new() { [15] = Costume.Archmage, [70] = Costume.LumenSeraph };

    public static Row Stages() => Row.Numbered(0, Enumerable.Range(0, Balance.Stages).Select(Stage));

    /// <summary>
    /// A key is the type's number plus one, times 1000, plus the difficulty: a type numbered 2 at
    /// difficulty 3 gets 3003. Past 1000 difficulties the keys would run into those of the next
    /// type.
    /// </summary>
    public static Row Dungeons() => Row.Keyed(
        from kind in DungeonKinds
        from difficulty in Enumerable.Range(1, DungeonDifficulties)
        select (((int)kind.Type + 1) * 1000 + difficulty, Dungeon(kind.Type, kind.Name, kind.Place, difficulty)));

    public static Row Floors() => Row.Numbered(0, Enumerable.Range(0, Balance.Floors).Select(Floor));

    /// <summary>
    /// Stage 37, for example, is visit 7, step 2: 7 % 6 = 1 is Desert, lap 7 / 6 = 1 is dusk, all
    /// three monsters appear, and the boss is BossCactus because 2 % 2 = 0.
    /// </summary>
    private static Row Stage(int id)
    {
        int visit = id / StagesPerLandscape, step = id % StagesPerLandscape;
        var (map, monsters) = Landscapes[visit % Landscapes.Length];
        // The last step of a visit, such as id 4 or 9, gets the guard with GuardianHp; earlier
        // steps rotate through the other kinds with BossHp.
        bool guarded = step == StagesPerLandscape - 1;
        // Rounding before the boss multiplication keeps boss loot at BossLoot times the normal
        // loot written beside it.
        double gold = Math.Round(MonsterGold[id]), exp = Math.Round(MonsterExp[id]);
        return Row.Of(new
        {
            stage_prefab = map,
            ambientColor = Daylight[visit / Landscapes.Length % Daylight.Length],
            startpoint = 0,
            // Each stage of a landscape brings one more of its monsters.
            monster_prefab_list = monsters.Take(step + 2),
            boss_prefab = "Boss" + (guarded ? monsters[^1] : monsters[step % (monsters.Length - 1)]),
            spawn_per_waypoint = id < 2 ? 3 : id < 10 ? 4 : 5,
            boss_require_num = KillsBeforeBoss.Count(id),
            max_time = IdleMinutes,
            spawn_per_time = IdleKillsPerMinute,
            normal_monster_gold = gold,
            normal_monster_exp = exp,
            boss_monster_gold = gold * BossLoot,
            boss_monster_exp = exp * BossLoot,
        }).With(Strength(id, guarded ? GuardianHp : BossHp));
    }

    private static Row Dungeon(DungeonType type, string name, Place place, int difficulty)
    {
        // Gold, strength and recommended level follow from this stage, while stones and runes are
        // counted from the difficulty itself.
        int stage = StageOfDungeon(difficulty);
        var (rewardtype, itemtype, rewardamount) = type switch
        {
            DungeonType.Gold => (RewardType.Item, ItemType.Gold, Curve.Tidy(MonsterGold[stage] * DungeonGoldKills)),
            DungeonType.Equip => (RewardType.Item, ItemType.EquipmentEnhancementStone, DungeonStones.Count(difficulty)),
            DungeonType.Skill => (RewardType.Item, ItemType.SkillEnhancementStone, DungeonStones.Count(difficulty)),
            _ => (RewardType.Rune, ItemType.None, (double)DungeonRunes.Count(difficulty)),
        };
        return Row.Of(new
        {
            type,
            difficult = difficulty,
            name = $"dungeon.{name}.name",
            stage_prefab = place.Map,
            ambientColor = Torchlight,
            startpoint = 0,
            monster_prefab_list = place.Monsters,
            boss_prefab = "Boss" + place.Monsters[^1],
            spawn_per_waypoint = 5,
            boss_require_num = 20,
            rewardtype,
            itemtype,
            rewardamount,
            recommand = UsualLevel.Count(stage),
        }).With(Strength(stage, BossHp));
    }

    /// <summary>
    /// With merges these fields into the caller's row. Callers choose the boss's HP factor; its
    /// attack factor is the same for stages and dungeons.
    /// </summary>
    private static object Strength(int stage, double bossHp) => new
    {
        normal_monster_hp = MonsterHp[stage],
        normal_monster_atk = MonsterAttack[stage],
        boss_monster_hp = Curve.Tidy(MonsterHp[stage] * bossHp),
        boss_monster_atk = Curve.Tidy(MonsterAttack[stage] * BossAttack),
    };

    private static Row Floor(int id)
    {
        int stage = StageOfFloor(id), number = id + 1;
        // Floor 15 (id 14) gives 1000 gems and supplies of 500 + 14 / 10 * 100 = 600. The integer
        // division comes first, so the amount climbs once every ten ids.
        Reward[] rewards = [Gems(number % 5 == 0 ? 1000 : 300), Supplies(id, 500 + id / 10 * 100)];
        // A costume takes the place of the tower ticket, so floor 15 gives no ticket although its
        // number is odd.
        if (FloorCostumes.TryGetValue(number, out var costume)) rewards = [.. rewards, Outfit(costume)];
        else if (number % 2 == 1) rewards = [.. rewards, TowerTickets(1)];

        return Row.Of(new
        {
            stage_prefab = "Tower",
            ambientColor = Torchlight,
            monster_prefab_list = Landscapes[id % Landscapes.Length].Monsters,
            monster_count = 6,
            wave = 3,
            // No boss waits here, so the waves themselves are tougher than a stage's.
            monster_hp = Curve.Tidy(MonsterHp[stage] * 2),
            monster_atk = MonsterAttack[stage],
        }).WithRewards("reward#type", "reward#id", "reward#amount", rewards);
    }
}
