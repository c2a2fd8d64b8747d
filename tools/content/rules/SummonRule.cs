/*
 * Checks the random tables behind summons, the summon levels and the gifts for reaching them.
 * Check uses CheckTable for the subgrade table, the rune table and each level's grade table, so
 * they share one rule on order and total weight. The first level has stricter rules, because the
 * tutorial depends on what it draws.
 */
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>The chances that the summon screens show add up, and every outcome exists.</summary>
internal sealed class SummonRule : IContentRule
{
    // The tutorial points at the best item drawn without scrolling the equipment grid.
    private const int VisibleGrades = 3;

    // The summon tutorial has the player draw 35 and wear the best, which must beat the weapon the hero starts with.
    private const int TutorialDraws = 35;
    /// <summary>
    /// The highest chance accepted that all the tutorial's draws give the weakest item.
    /// </summary>
    private const double TutorialLetDown = 1e-3;

    public void Check(GameContent content, Findings findings)
    {
        var tables = content.Tables.RandomTableDataStorage.RandomTableDataDict;
        var levels = content.Tables.SummonLevelDataStorage.LevelDataDict;

        // A missing table reads as an empty one, so it is reported as a wrong list and not thrown
        // as an exception.
        IEnumerable<RandomTableTargetData> Outcomes(int id) =>
            tables.GetValueOrDefault(id)?.probList.Select(pair => pair.Value) ?? [];

        // The ids must match in order as well as in content. Weights are added as long, so large
        // ones cannot overflow, and negative ones are refused because they could hide in a correct
        // sum.
        void CheckTable(int id, IEnumerable<int> rewardIds, int total)
        {
            var row = findings.In(RandomTableDataStorage.FileName, id);
            row.Require(Outcomes(id).Select(outcome => outcome.rewardid).SequenceEqual(rewardIds),
                $"must list {string.Join(", ", rewardIds)}");
            row.Require(Outcomes(id).All(outcome => outcome.prob >= 0)
                && Outcomes(id).Sum(outcome => (long)outcome.prob) == total,
                $"weights must sum to {total}");
        }

        CheckTable(SummonTables.SubgradeTable, Enumerable.Range(1, EquipmentTable.Subgrades), 100);
        CheckTable(SummonTables.RuneTable, content.Tables.RuneDataStorage.RuneDataDict.Keys, 1000);
        findings.In(SummonLevelDataStorage.FileName).Require(levels.Keys.CountFrom(1), "levels must run from 1 in order");
        foreach (var (number, level) in levels)
        {
            CheckTable(level.randomid, Enumerable.Range(1, EquipmentTable.Grades), 10_000);
            var row = findings.In(SummonLevelDataStorage.FileName, number);
            row.Require(level.nextLevelExp > 0, "nextLevelExp must be above 0");
            // Outcomes are in grade order, so skipping 3 leaves grade 4 and up, which must all
            // weigh 0 at level 1.
            row.Require(number > 1 || Outcomes(level.randomid).Skip(VisibleGrades).All(outcome => outcome.prob == 0),
                $"the first summon must draw from the first {VisibleGrades} grades only");
        }

        if (levels.GetValueOrDefault(1) is { } first)
        {
            // The chance of a table's first outcome, which is the lowest grade or subgrade. An
            // empty table gives 0 / 1, so nothing is divided by zero.
            double Share(int table) => Outcomes(table).Select(outcome => (double)outcome.prob).DefaultIfEmpty().First()
                / Math.Max(1, Outcomes(table).Sum(outcome => (double)outcome.prob));
            // Both shares multiplied give the chance of the weakest item in one draw, and the
            // power gives it for all draws. Shares of 0.9 and 0.9 make 0.81, and 0.81 to the 35th
            // is about 0.0006, which passes; 0.95 and 0.9 give about 0.004, which fails.
            findings.In(SummonLevelDataStorage.FileName, 1).Require(
                Math.Pow(Share(first.randomid) * Share(SummonTables.SubgradeTable), TutorialDraws) < TutorialLetDown,
                $"the first {TutorialDraws} summons too often draw nothing better than the weakest item");
        }

        foreach (var (index, gift) in content.Tables.SummonRewardDataStorage.RewardDataList.Index())
        {
            // A rune's kind is set directly, as runes are not in the equipment table. An unknown
            // equipment id gives null, which matches no itemtype and is reported.
            var kind = gift.rewardtype == (int)RewardType.Rune
                ? EquipmentType.Rune
                : content.Tables.EquipmentDataStorage.GetEquipmentData(gift.rewardid)?.equipmenttype;
            // Gifts are reported by their place in the list, counted from 1.
            findings.In(SummonRewardDataStorage.FileName, index + 1).Require(
                levels.ContainsKey(gift.rewardlevel) && kind == (EquipmentType)gift.itemtype,
                "must pay an item of its own summon at a level that exists");
        }
    }
}
