namespace RZProtocol;

/// <summary>A collected character.</summary>
[TypeKey(251)]
public sealed class GameCharacterInfo
{
    [Field(1)] public string? UID { get; set; }
    [Field(2)] public int DataID { get; set; }
    [Field(3)] public int Grade { get; set; }
    [Field(4)] public int Strengthen { get; set; }
    [Field(5)] public int Level { get; set; }
    [Field(6)] public bool AutoDismantled { get; set; }
    [Field(7)] public int SyncLevel { get; set; }
}

/// <summary>A character to strengthen and those to consume for it.</summary>
[TypeKey(315)]
public sealed class TargetMaterialInfo
{
    [Field(1)] public string? TargetUID { get; set; }
    [Field(2)] public List<string>? MaterialUIDList { get; set; }
    [Field(3)] public int StrengthenCount { get; set; }
}

/// <summary>The player's collection book.</summary>
[TypeKey(246)]
public sealed class EncyclopediaInfo
{
    [Field(1)] public int Level { get; set; }
    [Field(2)] public int Exp { get; set; }
    [Field(3)] public List<EncyclopediaCharacterInfo>? CharacterEncInfoList { get; set; }
}

/// <summary>A character's page in the collection book.</summary>
[TypeKey(247)]
public sealed class EncyclopediaCharacterInfo
{
    [Field(1)] public int CharacterDataID { get; set; }
    [Field(2)] public int Count { get; set; }
    [Field(3)] public int LastRewardedLevel { get; set; }
}

/// <summary>A sync slot and its occupant.</summary>
[TypeKey(277)]
public sealed class SyncCenterSlotInfo
{
    [Field(1)] public int Slot { get; set; }
    [Field(2)] public string? CharacterUID { get; set; }
    [Field(3)] public DateTime DelayTime { get; set; }
}

/// <summary>The level that synced characters share.</summary>
[TypeKey(278)]
public sealed class SyncCenterResonatingLevelInfo
{
    [Field(1)] public int Level { get; set; }
    [Field(2)] public int EXP { get; set; }
}
