/*
 * Holds facilities, the dispatch board and training slots as plain data without logic, so whoever
 * fills a record must keep its values consistent. A facility nests its perks, and the board nests
 * missions, which in turn nest the characters sent; a training slot stands alone and refers to its
 * people by string.
 */
namespace RZProtocol;

/// <summary>A facility and its perks.</summary>
[TypeKey(249)]
public sealed class FacilityInfo
{
    [Field(1)] public FacilityType FacilityType { get; set; }
    [Field(2)] public int Level { get; set; }
    /// <summary>
    /// Null until assigned, which is not the same as an empty list, so check it before enumerating.
    /// </summary>
    [Field(3)] public List<FacilityPerkInfo>? PerkList { get; set; }
}

/// <summary>How far a perk has been raised.</summary>
[TypeKey(250)]
public sealed class FacilityPerkInfo
{
    [Field(1)] public int PerkType { get; set; }
    [Field(2)] public int Level { get; set; }
}

/// <summary>The dispatch board.</summary>
[TypeKey(243)]
public sealed class DispatchInfo
{
    [Field(1)] public int Grade { get; set; }
    [Field(2)] public int ClearCount { get; set; }
    [Field(3)] public List<DispatchMissionInfo>? MissionList { get; set; }
    [Field(4)] public DateTime LastCheck { get; set; }
    [Field(5)] public int ResetCount { get; set; }
}

/// <summary>A mission on the dispatch board.</summary>
[TypeKey(244)]
public sealed class DispatchMissionInfo
{
    [Field(1)] public string? MissionUID { get; set; }
    [Field(2)] public int DispatchID { get; set; }
    [Field(3)] public DispatchMissionState State { get; set; }
    [Field(4)] public List<DispatchCharacterSlotInfo>? CharacterSlotList { get; set; }
    /// <summary>
    /// Left unset, this is DateTime.MinValue, which compares as long past, so read it together with
    /// State.
    /// </summary>
    [Field(5)] public DateTime FinishTime { get; set; }
}

/// <summary>A character sent on a mission.</summary>
[TypeKey(245)]
public sealed class DispatchCharacterSlotInfo
{
    [Field(1)] public int SlotIndex { get; set; }
    [Field(2)] public string? CharacterUID { get; set; }
}

/// <summary>A trainer and their trainees.</summary>
[TypeKey(316)]
public sealed class TrainingSlotInfo
{
    [Field(1)] public int TrainerSlot { get; set; }
    /// <summary>
    /// Stored apart from TraineeList: a count of 3 can stand beside a list of one, and changing
    /// either leaves the other alone.
    /// </summary>
    [Field(2)] public int TraineeSlotCount { get; set; }
    [Field(3)] public string? Trainer { get; set; }
    [Field(4)] public List<string>? TraineeList { get; set; }
}
