/*
 * Builds a single row of game-wide settings, partly copied from Balance so that prices and boss
 * time have one source. The unlock ids are positions in the quest list of QuestTable, counted from
 * 1, and nothing here checks them against it.
 */
namespace Lumenfall.Tools.Content;

/// <summary>The game-wide constants.</summary>
internal static class ConstantsTable
{
    /// <summary>
    /// Shared by the dungeons and the tower, as is AdTickets, so a change moves both.
    /// </summary>
    private const int Tickets = 3;
    private const int AdTickets = 2;
    /// <summary>
    /// Lies beyond the last main quest, number 200 (50 opening quests and 30 rounds of five), so no
    /// claim reaches it.
    /// </summary>
    private const int Never = 99_999;

    /// <summary>
    /// Inserting or moving a quest in QuestTable.Opening shifts the numbers after it, and the
    /// unlock ids here must then follow.
    /// </summary>
    public static Row Build() => Row.Of(new
    {
        DailyRefreshTime = 0,
        Gacha10Cost = Balance.SmallSummonPrice,
        Gacha33Cost = Balance.LargeSummonPrice,
        ChangeNicknamePrice = 500,
        BossTime = (double)Balance.BossSeconds,
        X2RemainTime = 20 * 60,
        DungeonTicket = Tickets,
        DungeonADTicket = AdTickets,
        InfiniteTicket = Tickets,
        InfiniteADTicket = AdTickets,
        ADSummonReset = 3,
        ADSummonCountMax = 35,
        GoldADRequireTime = 5 * 60,
        GoldADCount = 4,
        GoldADRemainCount = 20,

        // Player levels.
        HPRecoveryLevel = 3,
        CriPerLevel = 8,
        CriDmgLevel = 8,
        SuperCriPerLevel = 25,
        SuperCriDmgLevel = 25,
        SkillSlot1Level = 1,
        SkillSlot2Level = 5,
        SkillSlot3Level = 11,
        SkillSlot4Level = 18,
        SkillSlot5Level = 28,
        SkillSlot6Level = 40,

        // Main quests: claiming this one opens the feature.
        StatMenuUnlockID = 1,
        x2UnlockID = 4,
        SkillMenuUnlockID = 8,
        GachaMenuUnlockID = 11,
        EquipMenuUnlockID = 11,
        ShopMenuUnlockID = 14,
        RuneMenuUnlockID = 20,
        GoldDungeonUnlockID = 30,
        EquipDungeonUnlockID = 34,
        SkillDungeonUnlockID = 38,
        RuneDungeonUnlockID = 42,
        InfiniteUnlockID = 46,
        ArenaUnlockID = Never,
        ReviewPopupID = 50,
        MainQuestFinger = 12,
    });
}
