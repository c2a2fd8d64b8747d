/*
 * Checks how skills are unlocked, then what their levels hold. The first level of each skill
 * stands for it in the unlock checks, where skills are split into those that come with a player
 * level and those that come with a costume. The loop then goes through each skill's own levels,
 * with extra rules for two skills known by their index.
 */
using Lumenfall.Battle;
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>Skills unlock one at a time, and their levels hold values that their kind can use.</summary>
internal sealed class SkillRule : IContentRule
{
    private const int Heal = 700;
    private const int Minions = 2500;
    private static readonly int MinionTemplates = BattlePaths.Minions.Count;

    public void Check(GameContent content, Findings findings)
    {
        var table = content.Tables.SkillDataStorage;
        var file = findings.In(SkillDataStorage.FileName);
        int topLevel = content.Tables.LevelDataStorage.LevelDataList.Count;
        // UnlockCostume is 0 for a skill that comes by level. The groups are tested apart, so two
        // costume skills may share an UnlockLevel.
        var byLevel = table.FirstLevels.Where(skill => skill.UnlockCostume == 0).ToList();
        var byCostume = table.FirstLevels.Except(byLevel).ToList();

        file.Require(table.FirstLevels.Select(skill => skill.order).AreDistinct(), "two skills share an order");
        // With no skills at all, MinBy gives null and this is reported too.
        file.Require(table.FirstLevels.MinBy(skill => skill.order)?.UnlockLevel == 1, "the first skill must unlock at level 1");
        file.Require(byLevel.Select(skill => skill.UnlockLevel).AreDistinct(), "two skills unlock at one level");
        file.Require(byCostume.Select(skill => skill.UnlockCostume).AreDistinct(), "two skills come with one costume");

        foreach (var (index, levels) in table.SkillDataDict)
        {
            var row = findings.In(SkillDataStorage.FileName, index);
            var first = levels[0];
            row.Require(levels.Select(level => level.SkillLevel).CountFrom(1), "levels must run from 1 in order");
            // Works both ways: costs of 5, 8, 0 pass, while 5, 0, 0 and 5, 8, 3 fail.
            row.Require(levels.All(level => (level.UpgradeCost > 0) == (level != levels[^1])), "only the last level must cost 0");
            row.Require(levels.All(level => level.CoolTime > 0), "every level needs a cooldown");
            // A costume's skill needs a level that no player reaches, or levelling up would unlock
            // it without the costume. With a top level of 100 it must be 101 or more.
            row.Require((first.UnlockLevel > topLevel) == (first.UnlockCostume != 0),
                "UnlockLevel must be above the top level for a costume's skill, and for no other");
            row.Require(first.UnlockCostume == 0
                || content.Tables.EquipmentDataStorage.GetEquipmentData(first.UnlockCostume)
                    ?.equipmenttype == EquipmentType.Costume,
                "UnlockCostume is no costume");

            if (index == Heal)
                row.Require(levels.All(level => level is { Value2: > 0, Value3: > 0 }), "the heal needs a time and a tick");
            // Value1 may not exceed the number of minion templates that the battle code lists.
            if (index == Minions)
                row.Require(levels.All(level => level.Value1 <= MinionTemplates), $"there are only {MinionTemplates} minions");
        }
    }
}
