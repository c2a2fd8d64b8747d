using RZProtocol;
using static Lumenfall.Tools.Content.Balance;
using static Lumenfall.Tools.Content.Reward;
using static RZProtocol.MissionClearType;

namespace Lumenfall.Tools.Content;

/// <summary>
/// The main quests. The player may have spent everything, so a goal that costs something names its funding,
/// and that becomes the reward of the quest before it. Every other quest pays gems, or later also stones.
/// </summary>
internal static class QuestTable
{
    private const int LateRounds = 30;

    /// <summary>The stage that closes each round of five quests after the opening.</summary>
    private static readonly Curve RoundStage = new((0, 26), (10, 50), (LateRounds, 200));

    private static readonly Dictionary<StatType, MissionClearType> StatGoals = new()
    {
        [StatType.kATK] = ATKUp,
        [StatType.kHP] = HPUp,
        [StatType.kHPRecovery] = HPRecoveryUp,
        [StatType.kCriPer] = CriPerUp,
        [StatType.kCriDMG] = CriDmgUp,
        [StatType.kSuperCriPer] = SuperCriPerUp,
        [StatType.kSuperCriDMG] = SuperCriDmgUp,
    };

    private sealed record Goal(MissionClearType Type, int Amount = 1, int Param = 0, Reward? Funding = null);

    /// <summary>The level of a stat that a player can comfortably afford on a stage.</summary>
    public static int UsualLevel(StatCurve stat, int stage) => stat.LevelPricedAt(MonsterGold[stage] * QuestStatKills);

    public static Row Build()
    {
        Goal[] goals = [.. Opening(), .. Enumerable.Range(1, LateRounds).SelectMany(LateRound)];
        return Row.Numbered(1, goals.Select((goal, i) =>
            Row.Of(new { desc = "quest." + Name(goal.Type), type = goal.Type, param = goal.Param, amount = goal.Amount })
                .WithRewards("rewardtype", "itemtype", "rewardamount",
                    goals.ElementAtOrDefault(i + 1)?.Funding ?? Prize(i + 1))));
    }

    /// <summary>A goal's name in text keys.</summary>
    public static string Name(MissionClearType type) => type.ToString().ToLowerInvariant();

    // Each line ends with the quest whose claim opens a feature; the ids are in ConstantsTable.
    private static Goal[] Opening() =>
    [
        Kill(5), // 1: stats
        Taught(Attack, 1, 5), Taught(Health, 1, 5), Clear(1), // 4: double speed
        Kill(20), Taught(Attack, 5, 15), Taught(Health, 5, 15), Clear(2), // 8: skills
        new(SkillUse, 3), Kill(25), Clear(3), // 11: summons and equipment
        Summon(Gems(LargeSummonPrice)), Clear(4), Summon(ShieldTickets(35)), // 14: shop
        Strengthen(3, stones: 60), Raise(Attack, 4), Clear(5), Raise(Recovery, 2), Train(stones: 40), Clear(7), // 20: runes
        Summon(RuneTickets(10)), Raise(Health, 7), Clear(8), Kill(60), Strengthen(3, stones: 90), Raise(Attack, 8),
        new(SkillUse, 15), Clear(10), // 28: side menus
        Raise(CriticalChance, 8), Clear(12), // 30: gold dungeon
        Total(GoldDungeonTotalClear, 1), Raise(Attack, 13), Raise(CriticalDamage, 13), Clear(15), // 34: equipment dungeon
        Total(EquipDungeonTotalClear, 1), Strengthen(3, stones: 120), Summon(WeaponTickets(10)), Clear(18), // 38: skill dungeon
        Total(SkillDungeonTotalClear, 1), Train(stones: 80), Raise(Health, 19), Clear(21), // 42: rune dungeon
        Total(RuneDungeonTotalClear, 1), Kill(150), Raise(Attack, 22), Clear(24), // 46: tower
        Climb(), Summon(ShieldTickets(10)), Raise(Recovery, 22), Clear(26),
    ];

    private static Goal[] LateRound(int round)
    {
        int stage = RoundStage.Count(round - 1), closingStage = RoundStage.Count(round);
        StatCurve[] sideStats = round < 8
            ? [CriticalChance, CriticalDamage, Recovery]
            : [SuperChance, CriticalDamage, SuperDamage, Recovery, CriticalChance];
        Goal[] chores =
        [
            Kill(100 + 20 * round), Summon(WeaponTickets(35)), Strengthen(3, stones: 100 + 30 * round),
            new(SkillUse, 40 + 5 * round),
            Summon(ShieldTickets(35)), Train(stones: 100 + 30 * round), Summon(RuneTickets(35)),
        ];
        // Dungeon totals stay within one day's tickets, so that a long sitting never waits for the reset.
        Goal outing = round % 5 == 0 ? Climb() : Total(GoldDungeonTotalClear + round % 5 - 1, Math.Min(2 + round / 5, 5));
        return
        [
            chores[round % chores.Length], Raise(sideStats[round % sideStats.Length], stage), outing,
            Raise(round % 2 == 1 ? Attack : Health, closingStage), Clear(closingStage),
        ];
    }

    private static Reward Prize(int quest) => quest switch
    {
        < 12 => Gems(QuestGems / 4),
        < FirstRichQuest => Gems(QuestGems * (1 + quest / 50)),
        _ when quest % 5 == 1 => SkillStones(RichQuestStones.Count(quest)),
        _ when quest % 5 == 3 => GearStones(RichQuestStones.Count(quest)),
        _ => Gems(RichQuestGems.Count(quest)),
    };

    private static Goal Kill(int monsters) => new(EnemyKill, monsters);

    private static Goal Clear(int stage) => new(StageNClear, Param: stage);

    private static Goal Total(MissionClearType dungeon, int clears) => new(dungeon, Param: clears);

    private static Goal Raise(StatCurve stat, int stage) => new(StatGoals[stat.Type], Param: UsualLevel(stat, stage));

    // A tutorial freezes the battle until the level is reached, so the whole price is paid up front, and a step to spare.
    private static Goal Taught(StatCurve stat, int from, int to) =>
        new(StatGoals[stat.Type], Param: to, Funding: Gold(Math.Ceiling(stat.PriceBetween(from, to + 1) / 10) * 10));

    private static Goal Summon(Reward funding) => new(EquipGacha, 10, Funding: funding);

    private static Goal Strengthen(int times, int stones) => new(EquipUpgrade, times, Funding: GearStones(stones));

    private static Goal Train(int stones) => new(SkillUpgrade, Funding: SkillStones(stones));

    private static Goal Climb() => new(InfiniteTry, Funding: TowerTickets(1));
}
