/*
 * Counts what the loaded tables hold and compares it with fixed minimums, adding a finding for
 * each shortfall. Most checks go through AtLeast; the rest demand at least one entry for an enum
 * value, or a map that is not shared between dungeon types. Nothing here stops at the first fault.
 */
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>The content holds at least as much as the game promises: a table that shrinks by mistake still loads.</summary>
internal sealed class AmountRule : IContentRule
{
    /// <summary>
    /// Some of these minimums repeat numbers in Balance, such as its 300 stages and 100 floors,
    /// without reading them. Lowering only the number in Balance therefore makes this rule fail
    /// once the tables are written again.
    /// </summary>
    private const int Stages = 300;
    private const int Landscapes = 6;
    private const int Difficulties = 30;
    private const int Floors = 100;
    private const int MonsterKinds = 12;
    private const int Costumes = 10;
    private const int Skills = 28;
    private const int SkillLevels = 20;
    private const int SummonLevels = 10;
    private const int PlayerLevels = 200;
    private const int MainQuests = 200;

    public void Check(GameContent content, Findings findings)
    {
        var tables = content.Tables;
        var stages = tables.StageStatusDataStorage.StageStatusDataDict.Values;
        var dungeons = tables.DungeonStatusDataStorage.DungeonStatusDataDict.Values;
        var floors = tables.InfiniteStageDataStorage.InfiniteStageDataDict.Values;

        AtLeast(findings.In(StageStatusDataStorage.FileName), stages.Count(), Stages, "stages");
        // A landscape is counted as a distinct stage_prefab, so many stages on one map add only
        // one.
        AtLeast(findings.In(StageStatusDataStorage.FileName), stages.Select(stage => stage.stage_prefab).Distinct().Count(),
            Landscapes, "landscapes");
        AtLeast(findings.In(InfiniteStageDataStorage.FileName), floors.Count(), Floors, "floors");
        string[] monsters =
        [
            .. stages.SelectMany(stage => stage.monster_prefab_list),
            .. dungeons.SelectMany(dungeon => dungeon.monster_prefab_list),
            .. floors.SelectMany(floor => floor.monster_prefab_list),
        ];
        // Kinds are counted across stages, dungeons and floors together, but a shortfall is
        // reported under the stage file.
        AtLeast(findings.In(StageStatusDataStorage.FileName), monsters.Distinct().Count(), MonsterKinds, "monster kinds");

        var dungeonFile = findings.In(DungeonStatusDataStorage.FileName);
        // Walks the enum and not the rows, so a type without any dungeon counts 0 and is reported.
        foreach (var type in Enum.GetValues<DungeonType>())
            AtLeast(dungeonFile, dungeons.Count(dungeon => dungeon.type == (int)type), Difficulties, $"{type} difficulties");
        // Groups the rows by map and allows one type in each group: two difficulties of one type
        // may share a map, two types may not.
        dungeonFile.Require(
            dungeons.GroupBy(dungeon => dungeon.stage_prefab).All(map => map.Select(dungeon => dungeon.type).Distinct().Count() == 1),
            "each dungeon needs a map of its own");

        AtLeast(findings.In(EquipmentDataStorage.FileName),
            tables.EquipmentDataStorage.GetEquipmentDatasType(EquipmentType.Costume).Count, Costumes, "costumes");

        var skills = tables.SkillDataStorage.SkillDataDict;
        AtLeast(findings.In(SkillDataStorage.FileName), skills.Count, Skills, "skills");
        // Reported per skill: one with 19 levels fails even if the others have more than 20.
        foreach (var (index, levels) in skills)
            AtLeast(findings.In(SkillDataStorage.FileName, index), levels.Count, SkillLevels, "levels");

        AtLeast(findings.In(SummonLevelDataStorage.FileName), tables.SummonLevelDataStorage.LevelDataDict.Count, SummonLevels,
            "summon levels");
        AtLeast(findings.In(LevelDataStorage.FileName), tables.LevelDataStorage.LevelDataList.Count, PlayerLevels, "levels");
        AtLeast(findings.In(MainQuestDataStorage.FileName), tables.MainQuestDataStorage.MainQuestDataPack.Count, MainQuests,
            "quests");

        // A new member of MissionType needs a mission in the content before this check passes
        // again.
        foreach (var type in Enum.GetValues<MissionType>())
        {
            findings.In(MissionDataStorage.FileName)
                .Require(tables.MissionDataStorage.GetMissionDataByType(type).Count > 0, $"there are no {type} missions");
        }
        foreach (var kind in Enum.GetValues<IAPBuyType>())
        {
            findings.In(IAPDataStorage.FileName)
                .Require(tables.ShopDataStorage.DataList[kind].Count > 0, $"there is no {kind} product");
        }
    }

    /// <summary>
    /// A count equal to the minimum passes; 299 stages give "needs at least 300 stages, not 299".
    /// </summary>
    private static void AtLeast(Findings.Place place, int count, int least, string what) =>
        place.Require(count >= least, $"needs at least {least} {what}, not {count}");
}
