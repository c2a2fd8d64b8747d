/*
 * Numbers the kinds of missions, pass rewards and tutorials for the protocol. Of these enums only
 * MissionClearType names zero, so an unset value of the others matches no member.
 */
namespace RZProtocol;

/// <summary>A group of missions.</summary>
public enum MissionType
{
    Daily = 1,
    Weekly = 2,
    Achievement = 3,
}

/// <summary>The deed that a mission counts.</summary>
public enum MissionClearType
{
    Invalid = 0,
    LogIn = 1,
    EnemyKill = 2,
    /// <summary>
    /// The four dungeon deeds from 3 to 6 have Total counterparts exactly 20 higher, so this one
    /// pairs with GoldDungeonTotalClear, 23.
    /// </summary>
    GoldDungeonClear = 3,
    EquipDungeonClear = 4,
    SkillDungeonClear = 5,
    RuneDungeonClear = 6,
    InfiniteTry = 7,
    ArenaTry = 8,
    EquipUpgrade = 9,
    EquipGacha = 10,
    SkillUse = 11,
    SkillUpgrade = 12,
    ViewAD = 13,
    InApp = 14,
    ATKUp = 15,
    HPUp = 16,
    HPRecoveryUp = 17,
    CriPerUp = 18,
    CriDmgUp = 19,
    SuperCriPerUp = 20,
    SuperCriDmgUp = 21,
    StageNClear = 22,
    GoldDungeonTotalClear = 23,
    EquipDungeonTotalClear = 24,
    SkillDungeonTotalClear = 25,
    RuneDungeonTotalClear = 26,
    DailyClear = 100,
    WeeklyClear = 200,
}

/// <summary>A reward track of a pass.</summary>
public enum PassRewardType
{
    kFree = 1,
    kAD = 2,
    kPremium = 3,
    kAll = 4,
}

/// <summary>The progress that fills a pass.</summary>
public enum PassGuageType
{
    kChapter = 1,
    kMission = 2,
    kInfintieDungeon = 3,
    kInstanceDungeon = 4,
}

/// <summary>A guided lesson.</summary>
public enum TutorialType
{
    First = 1,
    Status = 2,
    Skill = 3,
    Gacha = 4,
    GachaEnd = 5,
    Rune = 6,
    GoldDungeon = 7,
    EquipDungeon = 8,
    SkillDungeon = 9,
    RuneDungeon = 10,
    Infinite = 11,
    Arena = 12,
    X2 = 13,
    /// <summary>
    /// Numbered after X2 rather than beside Status, 2, so the values do not group lessons by
    /// subject and Status2 cannot be derived from Status.
    /// </summary>
    Status2 = 14,
    Status3 = 15,
    Status4 = 16,
    Costume = 17,
}
