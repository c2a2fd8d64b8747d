/*
 * Checks the numbers behind a player's growth: experience per level, the stats bought with gold,
 * the runes and the timed buffs. Check tests the levels itself and hands each other table to a
 * method of its own. Stats is shared with EquipmentRule, which lets items give only these stats,
 * so a change to the list affects both rules.
 */
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>Levels, stats, runes and buffs stay within the ranges that the battle's arithmetic expects.</summary>
internal sealed class GrowthRule : IContentRule
{
    /// <summary>The stats that gold buys; they are also the only ones with a label.</summary>
    public static readonly StatType[] Stats =
    [
        StatType.kATK, StatType.kHP, StatType.kHPRecovery,
        StatType.kCriPer, StatType.kCriDMG, StatType.kSuperCriPer, StatType.kSuperCriDMG,
    ];

    // The game also finds a rune's icon by its index alone.
    private static readonly string[] RuneIcons = ["001", "002", "004", "005", "006", "007", "008"];

    public void Check(GameContent content, Findings findings)
    {
        var levels = content.Tables.LevelDataStorage.LevelDataList;
        foreach (var (index, level) in levels.Index())
        {
            // The two conditions must agree. With 100 levels, indexes 0 to 98 need a positive
            // value, and index 99 must not have one.
            findings.In(LevelDataStorage.FileName, index + 1)
                .Require((level.nextLevelExp > 0) == (index < levels.Count - 1), "nextLevelExp must be 0 on the last level only");
        }

        CheckStats(content.Tables.StatusDataStorage, findings);
        CheckRunes(content.Tables.RuneDataStorage, findings);
        CheckBuffs(content.Tables.BuffLevelDataStorage, findings);
    }

    private static void CheckStats(StatusDataStorage table, Findings findings)
    {
        foreach (var type in Stats)
        {
            var row = findings.In(StatusDataStorage.FileName, type);
            var stat = table.StatusDataDict.GetValueOrDefault(type);
            // A missing row is null and fails the pattern as well. The value's increase must be
            // more than 1, while the price's may be exactly 1.
            row.Require(
                stat is { statvalue: > 0, statvalueincrease: > 1, upgradecost: > 0, upgradecostincrease: >= 1, maxlevel: > 1 },
                "needs a value and a price that are above 0 and grow");
            if (stat is null) continue;

            double top = table.GetStatusBaseValue(type, stat.maxlevel);
            // One test covers both numbers, since a sum with an infinite or undefined part is not
            // finite either.
            row.Require(double.IsFinite(top + table.GetStatusUpgradeCost(type, stat.maxlevel)), "overflows at the top level");
            // The value is highest at the top level, so testing that level covers the ones below
            // it.
            if (type is StatType.kCriPer or StatType.kSuperCriPer) row.Require(top <= 1, "a chance must stay at or below 1");
            // The starting value is tested, because a factor of 1 or less would make a critical
            // hit no stronger than a normal one.
            if (type is StatType.kCriDMG or StatType.kSuperCriDMG)
                row.Require(stat.statvalue > 1, "a damage factor must be above 1");
        }
    }

    private static void CheckRunes(RuneDataStorage table, Findings findings)
    {
        // Seven icons give the keys 100, 200 and so on to 700. SequenceEqual also compares the
        // order, which the pairing below depends on.
        findings.In(RuneDataStorage.FileName).Require(
            table.RuneDataDict.Keys.SequenceEqual(RuneIcons.Select((_, i) => 100 * (i + 1))),
            "the runes must be 100 to 700, in order");
        // Runes and icons are paired by position, not by number: the icons skip "003", so rune 300
        // goes with "004". A rune out of place is therefore reported for its icon too.
        foreach (var ((index, levels), icon) in table.RuneDataDict.Zip(RuneIcons))
        {
            var row = findings.In(RuneDataStorage.FileName, index);
            row.Require(levels.Select(level => level.RuneLevel).CountFrom(1), "levels must run from 1 in order");
            row.Require(levels.All(level => level.Icon == "icon_rune_" + icon), $"the icon must be icon_rune_{icon}");
            row.Require(levels.All(level => level is { UpgradeCost: > 0, UpgradeProb: > 0 and <= 1, Value1: > 0 }),
                "every level needs a price, a value and a chance of up to 1");
            // IsDefined catches numbers in the table that match no member of the enum, which a
            // cast alone would let through.
            row.Require(levels.All(level => Enum.IsDefined(level.StatCalculateType1) && Enum.IsDefined(level.StatType1)
                && level.StatType1 is not (StatType.kExpBonus or StatType.kGoldBonus or StatType.kHPRecovery)),
                "must raise a stat that takes modifiers and that the server need not follow");
        }
    }

    private static void CheckBuffs(BuffLevelDataStorage table, Findings findings)
    {
        (BuffType, float Above, float Below)[] ranges =
            [(BuffType.kGold, 0, float.MaxValue), (BuffType.kAttack, 1, float.MaxValue), (BuffType.kCoolTime, 0, 1)];
        foreach (var (type, above, below) in ranges)
        {
            var row = findings.In(BuffLevelDataStorage.FileName, type);
            var levels = table.BuffLevelDataDict.GetValueOrDefault((int)type) ?? [];
            row.Require(levels.Select(level => level.level).CountFrom(1), "levels must run from 1 in order");
            // Both limits are exclusive. A cooldown buff of 0.3 passes and 1 fails, which keeps
            // the factor 1 - reduction in ClipRule above 0.
            row.Require(levels.All(level => level.value > above && level.value < below), "a value is out of this buff's range");
            // A time of 120 passes and 90 fails, as it leaves a remainder of 30.
            row.Require(levels.All(level => level.levelcount > 0 && level.time > 0 && level.time % 60 == 0),
                "every level needs a count and a time in whole minutes");
        }
    }
}
