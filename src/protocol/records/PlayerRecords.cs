namespace RZProtocol;

/// <summary>Another player's public profile.</summary>
[TypeKey(295)]
public sealed class PlayerInfo
{
    [Field(1)] public string? Nickname { get; set; }
    [Field(2)] public int Stage { get; set; }
    [Field(3)] public DateTime LastLogin { get; set; }
    [Field(4)] public string? UID { get; set; }
    [Field(5)] public string? CSID { get; set; }
    [Field(6)] public string? ProfileImage { get; set; }
    [Field(7)] public double CombatPower { get; set; }
    [Field(8)] public int Level { get; set; }
    [Field(9)] public bool Removed { get; set; }
    [Field(10)] public List<EquipmentInfo>? EquipmentList { get; set; }
    [Field(11)] public int Server { get; set; }
}

/// <summary>The short profile kept in a play log.</summary>
[TypeKey(318)]
public sealed class UserBasicInfo
{
    [Field(1)] public string? UserUID { get; set; }
    [Field(2)] public int Level { get; set; }
    [Field(3)] public int CombatPower { get; set; }
    [Field(4)] public string? Nickname { get; set; }
    [Field(5)] public string? ProfileImage { get; set; }
    [Field(6)] public int Chapter { get; set; }
    [Field(7)] public int Stage { get; set; }
}

/// <summary>The value of one setting.</summary>
[TypeKey(283)]
public sealed class OptionInfo
{
    [Field(1)] public OptionType Option { get; set; }
    [Field(2)] public int Setting { get; set; }
}

/// <summary>Whether a tutorial is done.</summary>
[TypeKey(317)]
public sealed class TutorialInfo
{
    /// <summary>A <see cref="TutorialType"/> number, unchecked on the wire.</summary>
    [Field(1)] public int Type { get; set; }

    [Field(2)] public bool Clear { get; set; }
}

/// <summary>A counter that resets periodically.</summary>
[TypeKey(252)]
public sealed class CountInfo
{
    [Field(1)] public DateTime LastCheckTime { get; set; }
    [Field(2)] public int Count { get; set; }
}

/// <summary>A value that refills over time.</summary>
[TypeKey(305)]
public sealed class RefreshableInfo
{
    [Field(1)] public int Value { get; set; }
    [Field(2)] public DateTime LastRefreshTime { get; set; }
}
