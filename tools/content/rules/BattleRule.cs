/*
 * Checks each row of the stage, floor and dungeon tables for usable fights and loot, and each
 * ladder for its numbering. Stages must pay whole amounts of gold and experience, floors and
 * dungeons must pay none for kills, and a dungeon must pay its reward in items or runes instead.
 * Each broken rule is added to the findings and the checks go on.
 */
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>Stages, floors and dungeons form ladders without gaps, and pay only what the server can follow.</summary>
internal sealed class BattleRule : IContentRule
{
    private const string NoLoot = "monsters must give no gold or experience: these kills are never reported";
    /// <summary>
    /// Shared by the three row checks, although the fields they test differ.
    /// </summary>
    private const string Fight = "needs a map, monsters, and strengths and counts above 0";

    public void Check(GameContent content, Findings findings)
    {
        var stages = content.Tables.StageStatusDataStorage.StageStatusDataDict;
        findings.In(StageStatusDataStorage.FileName).Require(stages.Keys.CountFrom(0), "ids must run from 0 without gaps");
        foreach (var stage in stages.Values)
        {
            var row = findings.In(StageStatusDataStorage.FileName, stage.id);
            // One pattern covers the whole row, so a row with several faults gives one finding. A
            // list that is null fails the Count test instead of throwing.
            row.Require(stage is
            {
                stage_prefab: not "", boss_prefab: not "", monster_prefab_list.Count: > 0,
                spawn_per_waypoint: > 0, boss_require_num: > 0,
                normal_monster_hp: > 0, normal_monster_atk: > 0, boss_monster_hp: > 0, boss_monster_atk: > 0,
            }, Fight);
            double[] loot =
                [stage.normal_monster_gold, stage.normal_monster_exp, stage.boss_monster_gold, stage.boss_monster_exp];
            // The amounts are doubles, so wholeness has to be tested: 24 passes, while 2.5, 0 and
            // infinity fail.
            row.Require(loot.All(amount => amount > 0 && double.IsInteger(amount)),
                "gold and experience must be whole and above 0");
        }

        var floors = content.Tables.InfiniteStageDataStorage.InfiniteStageDataDict;
        findings.In(InfiniteStageDataStorage.FileName).Require(floors.Keys.CountFrom(0), "ids must run from 0 without gaps");
        foreach (var floor in floors.Values)
        {
            var row = findings.In(InfiniteStageDataStorage.FileName, floor.id);
            // Floors are tested for waves and a monster count, and have no boss fields in this
            // check.
            row.Require(floor is
            {
                stage_prefab: not "", monster_prefab_list.Count: > 0,
                monster_count: > 0, wave: > 0, monster_hp: > 0, monster_atk: > 0,
            }, Fight);
            row.Require(floor is { monster_gold: 0, monster_exp: 0 }, NoLoot);
        }

        var dungeons = content.Tables.DungeonStatusDataStorage.DungeonStatusDataDict.Values;
        foreach (var type in Enum.GetValues<DungeonType>())
        {
            // All types share one table, so each type's rows are picked out first. Their
            // difficulties are taken in table order, so 1, 2, 3 passes, while 1, 3 or 2, 1 does
            // not.
            findings.In(DungeonStatusDataStorage.FileName).Require(
                dungeons.Where(dungeon => dungeon.type == (int)type).Select(dungeon => dungeon.difficult).CountFrom(1),
                $"the {type} dungeon's difficulties must run from 1 in order");
        }
        foreach (var dungeon in dungeons)
        {
            var row = findings.In(DungeonStatusDataStorage.FileName, dungeon.id);
            row.Require(dungeon is
            {
                stage_prefab: not "", boss_prefab: not "", monster_prefab_list.Count: > 0,
                spawn_per_waypoint: > 0, boss_require_num: > 0,
                normal_monster_hp: > 0, normal_monster_atk: > 0, boss_monster_hp: > 0, boss_monster_atk: > 0,
            }, Fight);
            // All four amounts must be exactly 0; one left above it is enough for a finding.
            row.Require(dungeon is { normal_monster_gold: 0, normal_monster_exp: 0, boss_monster_gold: 0, boss_monster_exp: 0 },
                NoLoot);
            // The column holds a plain int, so the enum members are cast to constants for the
            // pattern.
            row.Require(dungeon is { rewardtype: (int)RewardType.Item or (int)RewardType.Rune, rewardamount: > 0 },
                "must pay items or runes");
        }
    }
}
