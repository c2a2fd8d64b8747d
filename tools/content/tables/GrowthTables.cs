/*
 * Builds four independent tables: player levels, gold stats, runes and advert buffs. Levels and
 * stats take their numbers from Balance, while runes and buffs expand the short lists here into
 * one row per kind and level. Rows of stats and buffs are numbered by position, so reordering
 * their sources changes the ids; runes are keyed by their Index instead.
 */
using RZProtocol;
using static Lumenfall.Tools.Content.Balance;
using static Lumenfall.Tools.Content.Reward;

namespace Lumenfall.Tools.Content;

/// <summary>Player levels, gold stats, runes and the advert buffs.</summary>
internal static class GrowthTables
{
    /// <summary>
    /// Also the end point of both rune curves, so changing it reshapes them. Rune indexes lie 100
    /// apart, so more than 100 levels would make keys collide.
    /// </summary>
    private const int RuneLevels = 30;
    private const int BuffLevels = 10;

    // The costume tutorial starts at level 10 and needs a second costume to show.
    private static readonly Dictionary<int, Costume> LevelCostumes = new()
    {
        [10] = Costume.Ranger,
        [25] = Costume.Northman,
        [60] = Costume.Paladin,
    };

    private static readonly (int Index, string Name, string Icon, StatType Stat, StatCalculateType Way, double Step)[] RuneKinds =
    [
        (100, "might", "001", StatType.kATK, StatCalculateType.PercentageMul, 0.05),
        (200, "vigor", "002", StatType.kHP, StatCalculateType.PercentageMul, 0.05),
        (300, "haste", "004", StatType.kAtkSpd, StatCalculateType.PercentageAdd, 0.04),
        (400, "ruin", "005", StatType.kCriDMG, StatCalculateType.PercentageAdd, 0.04),
        (500, "precision", "006", StatType.kCriPer, StatCalculateType.PercentageAdd, 0.02),
        (600, "wind", "007", StatType.kMovSpd, StatCalculateType.PercentageAdd, 0.04),
        (700, "stars", "008", StatType.kSuperCriDMG, StatCalculateType.PercentageAdd, 0.06),
    ];

    private static readonly Curve RuneCopies = new((1, 1), (5, 4), (15, 15), (RuneLevels, 50));
    private static readonly Curve RuneChance = new((1, 1), (3, 1), (10, 0.7), (RuneLevels, 0.3));

    private static readonly (BuffType Type, double First, double Step)[] BuffKinds =
        [(BuffType.kGold, 0.3, 0.1), (BuffType.kAttack, 1.3, 0.1), (BuffType.kCoolTime, 0.1, 0.02)];

    /// <summary>
    /// The last level needs 0 experience because no level follows it.
    /// </summary>
    public static Row Levels() => Row.Numbered(1, Enumerable.Range(1, PlayerLevels).Select(level =>
        Row.Of(new { nextLevelExp = level == PlayerLevels ? 0 : Math.Round(LevelExp[level]) })
            .WithRewards("reward#type", "reward#id", "reward#amount", LevelRewards(level))));

    public static Row Stats() => Row.Numbered(1,
        from stat in new[] { Attack, Health, Recovery, CriticalChance, CriticalDamage, SuperChance, SuperDamage }
        select Row.Of(new
        {
            stattype = stat.Type,
            statvalue = stat.Value,
            statvalueincrease = stat.Growth,
            upgradecost = stat.Price,
            upgradecostincrease = stat.PriceGrowth,
            maxlevel = stat.MaxLevel,
        }));

    /// <summary>
    /// A multiplying rune starts from 1 and an adding one from 0: at level 10 might gives 1 + 0.05
    /// * 10 = 1.5, haste 0.04 * 10 = 0.4.
    /// </summary>
    public static Row Runes() => Row.Keyed(
        from rune in RuneKinds
        from level in Enumerable.Range(1, RuneLevels)
        select (rune.Index + level, Row.Of(new
        {
            rune.Index,
            Name = $"rune.{rune.Name}.name",
            Description = $"rune.{rune.Name}.desc",
            Icon = "icon_rune_" + rune.Icon,
            RuneLevel = level,
            UpgradeCost = RuneCopies.Count(level),
            UpgradeProb = Math.Round(RuneChance[level], 2),
            StatType1 = rune.Stat,
            CalculateType1 = rune.Way,
            Value1 = Curve.Tidy(rune.Step * level + (rune.Way == StatCalculateType.PercentageMul ? 1 : 0)),
        })));

    /// <summary>
    /// Ten levels per kind put kGold in rows 1 to 10, kAttack in 11 to 20 and kCoolTime in 21 to
    /// 30. The first level has no step added, so kGold runs from 0.3 to 0.3 + 0.1 * 9 = 1.2, and
    /// time from 20 * 60 to 38 * 60.
    /// </summary>
    public static Row Buffs() => Row.Numbered(1,
        from buff in BuffKinds
        from level in Enumerable.Range(1, BuffLevels)
        select Row.Of(new
        {
            type = buff.Type,
            level,
            levelcount = level + 1,
            value = Curve.Tidy(buff.First + buff.Step * (level - 1)),
            time = (18 + 2 * level) * 60,
        }));

    private static Reward[] LevelRewards(int level)
    {
        if (level == 1) return [];
        // Integer division raises the amount once every 20 levels: level 40 has factor 1 + 40 / 20
        // = 3, multiplied again by RichLevelFactor from FirstRichLevel on.
        int gems = LevelGems * (1 + level / 20) * (level < FirstRichLevel ? 1 : RichLevelFactor);
        // Every tenth level pays five times the gems, but supplies keep the plain amount.
        Reward[] rewards = [Gems(level % 10 == 0 ? 5 * gems : gems), Supplies(level, gems)];
        return LevelCostumes.TryGetValue(level, out var costume) ? [.. rewards, Outfit(costume)] : rewards;
    }
}
