namespace RZProtocol;

/// <summary>What is needed to replay a fight. Fields 9 and 10 are unused.</summary>
[TypeKey(296)]
public sealed class PlayLogInfo
{
    [Field(1)] public string? PlayUID { get; set; }
    [Field(2)] public int Seed { get; set; }
    [Field(3)] public string? LogicVersion { get; set; }
    [Field(4)] public string? BundleVersion { get; set; }
    [Field(5)] public bool IsPlayerWin { get; set; }
    [Field(6)] public PlayType Type { get; set; }
    [Field(7)] public int Stage { get; set; }
    [Field(8)] public DateTime StartTime { get; set; }
    [Field(11)] public DateTime FinishTime { get; set; }
    [Field(12)] public int TypeID { get; set; }
    [Field(13)] public List<PlayLogGameCharacterSkillUseInfo>? SkillUseList { get; set; }
}

/// <summary>One side of a recorded fight.</summary>
[TypeKey(297)]
public sealed class PlayLogUserInfo
{
    [Field(1)] public UserBasicInfo? BasicInfo { get; set; }
    [Field(2)] public List<PlayLogGameCharacterInfo>? GameCharacterLogInfoList { get; set; }
    [Field(3)] public List<DeckGameCharacterInfo>? Deck { get; set; }
    [Field(4)] public List<EquipmentInfo>? EquipmentList { get; set; }
    [Field(5)] public List<EncyclopediaInfo>? EncyclopediaList { get; set; }
    [Field(6)] public List<FacilityInfo>? FacilityList { get; set; }
    [Field(7)] public float CombatPower { get; set; }
}

/// <summary>How a character fared in a recorded fight.</summary>
[TypeKey(298)]
public sealed class PlayLogGameCharacterInfo
{
    [Field(1)] public GameCharacterInfo? GameCharacter { get; set; }
    [Field(2)] public int DamageDealt { get; set; }
    [Field(3)] public int DamageTaken { get; set; }
    [Field(4)] public int Buff { get; set; }
    [Field(5)] public int RemainHP { get; set; }
    [Field(6)] public bool IsDead { get; set; }
}

/// <summary>Who cast a skill on which frame.</summary>
[TypeKey(299)]
public sealed class PlayLogGameCharacterSkillUseInfo
{
    [Field(1)] public int Frame { get; set; }
    [Field(2)] public int BattleID { get; set; }
}

/// <summary>A player's tally of fights that passed and failed checking.</summary>
[TypeKey(320)]
public sealed class ValidationInfo
{
    [Field(1)] public string? UID { get; set; }
    [Field(2)] public int NormalCount { get; set; }
    [Field(3)] public int InvalidCount { get; set; }
    [Field(4)] public int ContinousInvalidCount { get; set; }
    [Field(5)] public DateTime LastCheck { get; set; }
    [Field(6)] public int Banned { get; set; }
    [Field(7)] public int MaxContinousInvalidCount { get; set; }
}

/// <summary>The server's and the player's account of the same fight.</summary>
[TypeKey(321)]
public sealed class ValidationLogInfo
{
    [Field(1)] public string? ValidationUID { get; set; }
    [Field(2)] public PlayLogInfo? Server { get; set; }
    [Field(3)] public PlayLogInfo? User { get; set; }
}
