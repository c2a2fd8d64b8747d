/*
 * Copies one record of game-wide numbers out of a property list at construction, after which the
 * values stay fixed. GameConstantsDataStorage builds it from the root of its file and compares the
 * skill slot levels and dungeon unlock ids on behalf of its callers. The stat levels are reached
 * through UnlockLevelOf, which picks the right one for a stat.
 */
namespace RZCore.Logic;

/// <summary>The game-wide constants. A feature is open once the main quest's id is greater than its unlock id.</summary>
public sealed class GameConstantsData(PList row)
{
    /// <summary>The hour, in UTC, of the daily and weekly resets.</summary>
    public int DailyRefreshTime { get; } = row.Int("DailyRefreshTime");

    public int Gacha10Cost { get; } = row.Int("Gacha10Cost");
    public int Gacha33Cost { get; } = row.Int("Gacha33Cost");

    /// <summary>Seconds of one double-speed activation.</summary>
    public int X2RemainTime { get; } = row.Int("X2RemainTime");

    public int DungeonTicket { get; } = row.Int("DungeonTicket");
    public int DungeonADTicket { get; } = row.Int("DungeonADTicket");
    /// <summary>
    /// UnlockLevelOf returns this level for kHPRecovery and the next four for the critical stats. A
    /// stat that it does not list, such as kATK, gets 0 and so has no level to wait for. Gating
    /// another stat takes both a property here and a case there.
    /// </summary>
    public int HPRecoveryLevel { get; } = row.Int("HPRecoveryLevel");
    public int CriPerLevel { get; } = row.Int("CriPerLevel");
    public int CriDmgLevel { get; } = row.Int("CriDmgLevel");
    public int SuperCriPerLevel { get; } = row.Int("SuperCriPerLevel");
    public int SuperCriDmgLevel { get; } = row.Int("SuperCriDmgLevel");
    public int SkillSlot1Level { get; } = row.Int("SkillSlot1Level");
    /// <summary>
    /// The levels of slots 2 to 6 must not fall from one slot to the next.
    /// GetAvailableSkillSlotCount tests from slot 6 down and stops at the first level reached, so
    /// with slot 5 at 60 and slot 6 at 50, a level 50 player would get six slots at once.
    /// </summary>
    public int SkillSlot2Level { get; } = row.Int("SkillSlot2Level");
    public int SkillSlot3Level { get; } = row.Int("SkillSlot3Level");
    public int SkillSlot4Level { get; } = row.Int("SkillSlot4Level");
    public int SkillSlot5Level { get; } = row.Int("SkillSlot5Level");
    public int SkillSlot6Level { get; } = row.Int("SkillSlot6Level");
    /// <summary>
    /// The unlock ids are compared with main quest ids, not player levels, and strictly: a value of
    /// 12 keeps the feature shut during quest 12 and opens it at quest 13.
    /// </summary>
    public int StatMenuUnlockID { get; } = row.Int("StatMenuUnlockID");
    public int EquipMenuUnlockID { get; } = row.Int("EquipMenuUnlockID");
    public int SkillMenuUnlockID { get; } = row.Int("SkillMenuUnlockID");
    public int RuneMenuUnlockID { get; } = row.Int("RuneMenuUnlockID");
    public int GachaMenuUnlockID { get; } = row.Int("GachaMenuUnlockID");
    public int ShopMenuUnlockID { get; } = row.Int("ShopMenuUnlockID");
    public float BossTime { get; } = row.Float("BossTime");
    /// <summary>
    /// GetDungeonUnlockID chooses among the four dungeon ids by DungeonType. For a type without a
    /// case it answers int.MaxValue, which no quest id can exceed, so such a dungeon stays closed.
    /// </summary>
    public int GoldDungeonUnlockID { get; } = row.Int("GoldDungeonUnlockID");
    public int EquipDungeonUnlockID { get; } = row.Int("EquipDungeonUnlockID");
    public int SkillDungeonUnlockID { get; } = row.Int("SkillDungeonUnlockID");
    public int RuneDungeonUnlockID { get; } = row.Int("RuneDungeonUnlockID");
    public int InfiniteUnlockID { get; } = row.Int("InfiniteUnlockID");
    public int ArenaUnlockID { get; } = row.Int("ArenaUnlockID");

    /// <summary>The last quest for which the quest bar shows its pointing hint.</summary>
    public int MainQuestFinger { get; } = row.Int("MainQuestFinger");

    public int x2UnlockID { get; } = row.Int("x2UnlockID");
    public int ReviewPopupID { get; } = row.Int("ReviewPopupID");

    /// <summary>Advert views granted by each reset.</summary>
    public int ADSummonReset { get; } = row.Int("ADSummonReset");

    public int ADSummonCountMax { get; } = row.Int("ADSummonCountMax");
    public int InfiniteTicket { get; } = row.Int("InfiniteTicket");
    public int InfiniteADTicket { get; } = row.Int("InfiniteADTicket");
    public int ApplicationWaitTime { get; } = row.Int("ApplicationWaitTime");

    /// <summary>Seconds of play before the gold advert is offered.</summary>
    public int GoldADRequireTime { get; } = row.Int("GoldADRequireTime");

    public int GoldADCount { get; } = row.Int("GoldADCount");
    public int GoldADRemainCount { get; } = row.Int("GoldADRemainCount");
    public int ChangeNicknamePrice { get; } = row.Required<int>("ChangeNicknamePrice");

    /// <summary>The player level from which a stat can be raised.</summary>
    public int UnlockLevelOf(StatType stat) => stat switch
    {
        StatType.kHPRecovery => HPRecoveryLevel,
        StatType.kCriPer => CriPerLevel,
        StatType.kCriDMG => CriDmgLevel,
        StatType.kSuperCriPer => SuperCriPerLevel,
        StatType.kSuperCriDMG => SuperCriDmgLevel,
        _ => 0,
    };
}
