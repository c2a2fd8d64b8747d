/*
 * Checks that the player can afford what the tutorials demand. Check prices the stat lessons and
 * the first summon exactly and compares them with the reward of the quest before. CheckFunding
 * covers the quests after that more loosely, by the kind of item paid. CheckCostumeLesson uses
 * QuestRule.LeastLevel to place the costume tutorial between two unlocks. Findings about pay land
 * on the quest that pays, not on the one that spends.
 */
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>A tutorial freezes the battle and cannot be skipped, so the reward before it must pay for what it asks.</summary>
internal sealed class TutorialRule : IContentRule
{
    private const string Quests = MainQuestDataStorage.FileName;
    private const int CostumeLevel = 10;

    /// <summary>
    /// The order matters: Check carries the level reached in a stat from one lesson to the next, so
    /// the lessons of a stat must stand in quest order.
    /// </summary>
    private static readonly (int Quest, MissionClearType Goal, StatType Stat)[] StatLessons =
    [
        (2, MissionClearType.ATKUp, StatType.kATK), (3, MissionClearType.HPUp, StatType.kHP),
        (6, MissionClearType.ATKUp, StatType.kATK), (7, MissionClearType.HPUp, StatType.kHP),
    ];

    /// <summary>What a goal spends, in any of its forms.</summary>
    private static readonly Dictionary<MissionClearType, ItemType[]> Spends = new()
    {
        [MissionClearType.EquipUpgrade] = [ItemType.EquipmentEnhancementStone],
        [MissionClearType.SkillUpgrade] = [ItemType.SkillEnhancementStone],
        [MissionClearType.EquipGacha] =
            [ItemType.Cash, ItemType.WeaponGachaTicket, ItemType.ShieldGachaTicket, ItemType.RuneGachaTicket],
        [MissionClearType.InfiniteTry] = [ItemType.InfiniteDungeonTicket],
    };

    public void Check(GameContent content, Findings findings)
    {
        var tables = content.Tables;
        var quests = tables.MainQuestDataStorage;

        // Fails if the quest is missing, pays another item or pays too little. The message rounds
        // the amount up, since a price may have a fraction.
        void RequireReward(int questId, ItemType item, double amount) => findings.In(Quests, questId).Require(
            quests.GetMissionData(questId) is { } quest && quest.itemtype == (int)item && quest.rewardamount >= amount,
            $"must pay at least {Math.Ceiling(amount)} {item} for the tutorial that follows");

        // The level each stat has reached so far, starting at 1.
        var reached = new Dictionary<StatType, int>();
        foreach (var (id, goal, stat) in StatLessons)
        {
            var quest = quests.GetMissionData(id);
            findings.In(Quests, id).Require(quest?.type == (int)goal, $"the tutorial needs this to be {goal}");

            double price = 0;
            // Adds the cost of each upgrade from the level reached to the quest's param. If quest
            // 2 asks for attack 5 and quest 6 for 8, quest 1 must pay for the steps from levels 1
            // to 4, and quest 5 for those from 5 to 7. A missing quest ends the loop at once with
            // a price of 0.
            for (reached.TryAdd(stat, 1); reached[stat] < quest?.param; reached[stat]++)
                price += tables.StatusDataStorage.GetStatusUpgradeCost(stat, reached[stat]);
            RequireReward(id - 1, ItemType.Gold, price);
        }
        RequireReward(tables.Constants.GachaMenuUnlockID, ItemType.Cash, tables.Constants.Gacha33Cost);
        CheckFunding(quests, tables.Constants, findings);

        CheckCostumeLesson(content, findings.In(LevelDataStorage.FileName, CostumeLevel));
    }

    /// <summary>Until the side menus open, each goal that spends something follows a quest that pays for it.</summary>
    private static void CheckFunding(MainQuestDataStorage quests, GameConstantsData constants, Findings findings)
    {
        // Starts right after the quest that opens summons, so that quest is the first payer looked
        // at. The last id is included.
        for (int id = constants.GachaMenuUnlockID + 1; id <= ConstantsRule.SideMenusUnlockId; id++)
        {
            // A goal without an entry in Spends needs no funding, and a gap in the ids is passed
            // over.
            if (quests.GetMissionData(id) is not { } quest || !Spends.TryGetValue((MissionClearType)quest.type, out var means))
                continue;

            // One matching item is enough: a summon quest may follow cash or any of the tickets.
            // The amount is not compared.
            findings.In(Quests, id - 1).Require(
                quests.GetMissionData(id - 1) is { } before && before.rewardtype == (int)RewardType.Item
                    && means.Contains((ItemType)before.itemtype),
                $"must pay {string.Join(" or ", means)} for the {(MissionClearType)quest.type} quest that follows");
        }
    }

    private static void CheckCostumeLesson(GameContent content, Findings.Place row)
    {
        var tables = content.Tables;
        // The least level must be below 10 at the quest after summons open, and 10 or more at the
        // quest after the gold dungeon opens: 7 and 12 pass, 10 and 12 do not.
        row.Require(QuestRule.LeastLevel(tables, tables.Constants.GachaMenuUnlockID + 1) < CostumeLevel
            && QuestRule.LeastLevel(tables, tables.Constants.GoldDungeonUnlockID + 1) >= CostumeLevel,
            "this level must fall after summons open and before the gold dungeon");
        // Looks through the level rewards up to this level for an id above the Wanderer's.
        row.Require(content.Payouts.Any(payout =>
            payout is { File: LevelDataStorage.FileName, Row: <= CostumeLevel, Id: > (int)Costume.Wanderer }),
            "the costume tutorial needs a second costume by this level");
        row.Require(tables.SkillDataStorage.FirstLevels.All(skill => skill.UnlockLevel != CostumeLevel),
            "no skill may unlock here: the costume tutorial would take the place of its notice");
    }
}
