/*
 * Compares the game's constants with each other and with the number of main quests. Most unlock
 * constants hold the id of a quest whose claim opens a feature, so the rule gathers them into
 * lists and tests their range, order and uniqueness together. Each failed test is reported against
 * the constants file as a whole, and none stops the tests after it.
 */
using RZCore.Logic;

namespace Lumenfall.Tools.Content;

/// <summary>The constants agree, and features open one at a time in an order that the tutorials can follow.</summary>
internal sealed class ConstantsRule : IContentRule
{
    /// <summary>The quest whose claim opens the side menus, which no constant names.</summary>
    public const int SideMenusUnlockId = 28;

    public void Check(GameContent content, Findings findings)
    {
        var c = content.Tables.Constants;
        var file = findings.In(GameConstantsDataStorage.FileName);
        int quests = content.Tables.MainQuestDataStorage.GetMissionTotalCount();

        file.Require(c.DailyRefreshTime is >= 0 and <= 23, "DailyRefreshTime must be an hour of the day");
        file.Require(c is { BossTime: > 0, X2RemainTime: > 0, Gacha10Cost: > 0, Gacha33Cost: > 0, ADSummonCountMax: > 0 },
            "BossTime, X2RemainTime, ADSummonCountMax and the summon prices must be above 0");
        file.Require(c.DungeonTicket >= 1, "DungeonTicket must be at least 1");
        file.Require(c.InfiniteTicket == c.DungeonTicket && c.InfiniteADTicket == c.DungeonADTicket,
            "the tower's tickets must equal the dungeons'");
        // Equal levels are fine: the damage may open together with its chance, but not after it.
        file.Require(c.CriDmgLevel <= c.CriPerLevel && c.SuperCriDmgLevel <= c.SuperCriPerLevel,
            "a critical damage must open no later than its chance, or such hits deal nothing");

        int[] slots =
            [c.SkillSlot1Level, c.SkillSlot2Level, c.SkillSlot3Level, c.SkillSlot4Level, c.SkillSlot5Level, c.SkillSlot6Level];
        file.Require(slots[0] == 1 && slots.Ascend(), "skill slot levels must start at 1 and ascend");

        int[] later = [c.EquipDungeonUnlockID, c.SkillDungeonUnlockID, c.RuneDungeonUnlockID, c.InfiniteUnlockID];
        // EquipMenuUnlockID is left out on purpose: it must equal GachaMenuUnlockID, so listing it
        // would break the test for distinct ids. A new feature with a notice of its own belongs in
        // this list.
        int[] notices =
        [
            c.StatMenuUnlockID, c.x2UnlockID, c.SkillMenuUnlockID, c.GachaMenuUnlockID, c.ShopMenuUnlockID, c.RuneMenuUnlockID,
            SideMenusUnlockId, c.GoldDungeonUnlockID, .. later,
            c.ReviewPopupID - 1, // It opens on reaching its id, not on passing it.
        ];
        file.Require(c.StatMenuUnlockID == 1, "StatMenuUnlockID must be 1");
        file.Require(c.x2UnlockID is >= 3 and <= 5, "x2UnlockID must be 3 to 5");
        file.Require(c.EquipMenuUnlockID == c.GachaMenuUnlockID, "summons and equipment must open together");
        file.Require(notices.AreDistinct(), "two unlock notices fall on one claim");
        // ReviewPopupID is listed less 1, so it may run from 2 up to one past the last quest.
        file.Require(notices.All(id => id > 0 && id <= quests), "every unlock id must be a main quest");
        // Side menus open at 28, so gold can open at 29 at the earliest and the later four at 30.
        // Those four may come in any order among themselves.
        file.Require(c.GoldDungeonUnlockID > SideMenusUnlockId && later.All(id => id > c.GoldDungeonUnlockID),
            "the dungeons and the tower must open after the side menus, gold first");
        file.Require(c.ArenaUnlockID > quests, "ArenaUnlockID must be out of reach");
    }
}
