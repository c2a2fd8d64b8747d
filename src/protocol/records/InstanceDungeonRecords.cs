/*
 * Holds the whole state of an instance dungeon run as plain data, rooted in one record that nests
 * the characters, items and stages. Camp characters and stage enemies share one record type, so
 * only the list that holds an entry tells the sides apart. Lists are null until assigned.
 */
namespace RZProtocol;

/// <summary>A run through an instance dungeon.</summary>
[TypeKey(260)]
public sealed class InstanceDungeonInfo
{
    [Field(1)] public DateTime LastCheckTime { get; set; }
    [Field(2)] public DateTime ExpireTime { get; set; }
    [Field(3)] public int InstanceDungeonID { get; set; }
    [Field(4)] public int LastClearedStage { get; set; }
    [Field(5)] public List<InstanceCharacterInfo>? CampCharacterList { get; set; }
    [Field(6)] public List<InstanceItemnInfo>? InstanceItemList { get; set; }
    /// <summary>
    /// Condition is kept here and not in the character records; both types carry a UID by which
    /// entries can be matched.
    /// </summary>
    [Field(7)] public List<InstanceCharacterPlayInfo>? InstanceChracterPlayList { get; set; }
    [Field(8)] public int ReviveCount { get; set; }
    /// <summary>
    /// Has the same element type as CampCharacterList, so the compiler will not catch the two being
    /// swapped; the same goes for the two item lists.
    /// </summary>
    [Field(9)] public List<InstanceCharacterInfo>? CampCharacterSelectList { get; set; }
    [Field(10)] public List<InstanceItemnInfo>? InstanceItemSelectList { get; set; }
    [Field(11)] public List<InstanceStageInfo>? InstanceStageList { get; set; }
    [Field(12)] public int StartStage { get; set; }
    /// <summary>
    /// A plain float, so an unset value reads as 0 and looks the same as a start at zero.
    /// </summary>
    [Field(13)] public float StartHP { get; set; }
    [Field(14)] public float StartSkillGuage { get; set; }
}

/// <summary>A stage of the run and its enemies.</summary>
[TypeKey(261)]
public sealed class InstanceStageInfo
{
    [Field(1)] public int Stage { get; set; }
    [Field(2)] public List<InstanceCharacterInfo>? EnemyList { get; set; }
    [Field(3)] public int StageInfoDataID { get; set; }
}

/// <summary>An ally or enemy met on the run.</summary>
[TypeKey(262)]
public sealed class InstanceCharacterInfo
{
    [Field(1)] public string? UID { get; set; }
    [Field(2)] public int DataID { get; set; }
    [Field(3)] public int StageInfoDataID { get; set; }
    [Field(4)] public int Pos { get; set; }
}

/// <summary>The condition that a character carries from fight to fight.</summary>
[TypeKey(263)]
public sealed class InstanceCharacterPlayInfo
{
    [Field(1)] public string? UID { get; set; }
    [Field(2)] public float RemianHP { get; set; }
    [Field(3)] public float SkillGuage { get; set; }
    /// <summary>
    /// Stored separately from RemianHP: setting that to 0 does not set this flag, so write both
    /// together.
    /// </summary>
    [Field(4)] public bool IsDead { get; set; }
}

/// <summary>An item found on the run.</summary>
[TypeKey(264)]
public sealed class InstanceItemnInfo
{
    [Field(1)] public int InstanceItemID { get; set; }
    [Field(2)] public InstanceItemApplyType ApplyType { get; set; }
    [Field(3)] public InstanceItemTargetType TargetType { get; set; }
}
