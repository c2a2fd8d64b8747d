/*
 * Walks the main quests in search of one that would leave the player stuck. Check tests the
 * numbering, lets CheckOutings test the quests that follow an unlock, then tests each quest alone:
 * its goal, its reward, and whether UnlockId has opened the feature by then. Goals that raise a
 * stat go through StatOf and are weighed against LeastLevel, which works out the player's level
 * from the stage quests before. TutorialRule uses LeastLevel as well.
 */
using RZCore.Logic;
using RZProtocol;
using static RZProtocol.MissionClearType;

namespace Lumenfall.Tools.Content;

/// <summary>Every main quest can be counted, shown and finished at the point where the player meets it.</summary>
internal sealed class QuestRule : IContentRule
{
    /// <summary>
    /// One achievement step of the same goal must ask for at least this much: 100,000 passes,
    /// 99,999 does not.
    /// </summary>
    private const int OutOfReach = 100_000;

    public void Check(GameContent content, Findings findings)
    {
        var tables = content.Tables;
        var quests = tables.MainQuestDataStorage.MainQuestDataPack;
        findings.In(MainQuestDataStorage.FileName).Require(quests.Keys.CountFrom(1), "ids must run from 1 without gaps");

        CheckOutings(tables.Constants, quests, findings);
        foreach (var quest in quests.Values)
        {
            var row = findings.In(MainQuestDataStorage.FileName, quest.id);
            var type = (MissionClearType)quest.type;
            row.Require(type is >= EnemyKill and <= RuneDungeonTotalClear and not (ArenaTry or InApp),
                $"type {type} cannot be a quest");
            row.Require(quest.rewardtype != 0, "needs a reward");
            // A feature opens once the quest with its unlock id is done, so that quest itself
            // cannot ask for it: with unlock id 12, quest 13 is the first that may.
            row.Require(quest.id > UnlockId(tables.Constants, type), $"asks for {type} while that is locked");
            // The enum's order splits the goals: those below ATKUp count events up to amount,
            // while those from ATKUp on are met when a value reaches param.
            if (type < ATKUp)
            {
                row.Require(quest is { amount: > 0, param: 0 }, "a counted goal needs an amount and no param");
                continue;
            }

            row.Require(quest is { amount: 1, param: > 0 }, "a threshold goal needs a param and amount 1");
            // A missing text gives null here and passes, because TextRule already reports it.
            row.Require(content.English.Find(quest.desc)?.Contains("{0") != false, "its text must show the param as {0}");
            if (StatOf(tables.Constants, type) is var (stat, level))
            {
                // The level before the target must still be upgradable: a quest for level 10 fails
                // if 9 is already the top.
                row.Require(!tables.StatusDataStorage.IsMaxUpgradeLevel(stat, quest.param - 1), "is above the top level");
                row.Require(LeastLevel(tables, quest.id) >= level, $"asks for {stat} before level {level} is certain");
            }
            else if (type == StageNClear)
            {
                // The last stage's clear is never reported.
                row.Require(tables.StageStatusDataStorage.GetStageStatusData(quest.param) is not null,
                    "that clear cannot be counted");
            }
            else
            {
                // MissionRule makes each achievement chain ascend, so if any step is this high,
                // the last one is too.
                row.Require(tables.MissionDataStorage.GetMissionDataByMissionType(type)
                    .Any(step => step.mtype == (int)MissionType.Achievement && step.clearamount >= OutOfReach),
                    $"needs a {type} achievement whose last step is out of reach");
            }
        }
    }

    /// <summary>The quest after the one that opens a dungeon or the tower sends the player there.</summary>
    private static void CheckOutings(GameConstantsData c, IReadOnlyDictionary<int, MainQuestData> quests, Findings findings)
    {
        (int UnlockId, MissionClearType[] Goals)[] outings =
        [
            (c.GoldDungeonUnlockID, [GoldDungeonClear, GoldDungeonTotalClear]),
            (c.EquipDungeonUnlockID, [EquipDungeonClear, EquipDungeonTotalClear]),
            (c.SkillDungeonUnlockID, [SkillDungeonClear, SkillDungeonTotalClear]),
            (c.RuneDungeonUnlockID, [RuneDungeonClear, RuneDungeonTotalClear]),
            (c.InfiniteUnlockID, [InfiniteTry]),
        ];
        foreach (var (unlockId, goals) in outings)
        {
            // A quest that is missing from the table fails like one with the wrong goal. The
            // message names the last goal of the list, though any of them is accepted.
            findings.In(MainQuestDataStorage.FileName, unlockId + 1).Require(
                quests.GetValueOrDefault(unlockId + 1) is { } quest && goals.Contains((MissionClearType)quest.type),
                $"must be {goals[^1]}, right after it opens");
        }
    }

    /// <summary>The level of a player who arrives at a quest with no more kills than the stage quests before it take.</summary>
    public static int LeastLevel(DesignTables tables, int questId)
    {
        // The highest stage asked for by an earlier quest counts as cleared, along with those
        // before it. With no such quest this is 0, which leads to no experience and level 1.
        int cleared = tables.MainQuestDataStorage.MainQuestDataPack.Values
            .Where(quest => quest.id < questId && quest.type == (int)StageNClear)
            .Select(quest => quest.param).DefaultIfEmpty().Max();
        // Each stage gives the normal kills that its boss requires, plus the boss. Take relies on
        // the stage rows standing in play order.
        double exp = tables.StageStatusDataStorage.StageStatusDataDict.Values.Take(cleared)
            .Sum(stage => stage.boss_require_num * stage.normal_monster_exp + stage.boss_monster_exp);

        int level = 1;
        // Pays for one level after another until the experience runs short, or until a level is
        // missing or has no next one. With 250 experience and costs of 100, 120 and 200, 250 falls
        // to 150, then to 30, and the result is level 3.
        for (; tables.LevelDataStorage.GetLevelData(level) is { nextLevelExp: > 0 } row && exp >= row.nextLevelExp; level++)
            exp -= row.nextLevelExp;
        return level;
    }

    /// <summary>The stat that a goal raises, and the player level that opens it.</summary>
    private static (StatType Stat, int Level)? StatOf(GameConstantsData constants, MissionClearType type) => type switch
    {
        ATKUp => (StatType.kATK, 1),
        HPUp => (StatType.kHP, 1),
        HPRecoveryUp => (StatType.kHPRecovery, constants.HPRecoveryLevel),
        CriPerUp => (StatType.kCriPer, constants.CriPerLevel),
        CriDmgUp => (StatType.kCriDMG, constants.CriDmgLevel),
        SuperCriPerUp => (StatType.kSuperCriPer, constants.SuperCriPerLevel),
        SuperCriDmgUp => (StatType.kSuperCriDMG, constants.SuperCriDmgLevel),
        _ => null,
    };

    /// <summary>
    /// Gives the id of the quest that opens a goal's feature. Goals without a lock get 0, which
    /// every id from 1 on exceeds.
    /// </summary>
    private static int UnlockId(GameConstantsData constants, MissionClearType type) => type switch
    {
        >= ATKUp and <= SuperCriDmgUp => constants.StatMenuUnlockID,
        SkillUse or SkillUpgrade => constants.SkillMenuUnlockID,
        EquipGacha => constants.GachaMenuUnlockID,
        EquipUpgrade => constants.EquipMenuUnlockID,
        GoldDungeonClear or GoldDungeonTotalClear => constants.GoldDungeonUnlockID,
        EquipDungeonClear or EquipDungeonTotalClear => constants.EquipDungeonUnlockID,
        SkillDungeonClear or SkillDungeonTotalClear => constants.SkillDungeonUnlockID,
        RuneDungeonClear or RuneDungeonTotalClear => constants.RuneDungeonUnlockID,
        InfiniteTry => constants.InfiniteUnlockID,
        _ => 0,
    };
}
