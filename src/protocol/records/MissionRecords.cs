namespace RZProtocol;

/// <summary>The missions of one period.</summary>
[TypeKey(281)]
public sealed class MissionGroupInfo
{
    [Field(1)] public MissionType Type { get; set; }
    [Field(2)] public DateTime LastCountingTime { get; set; }
    [Field(3)] public DateTime ExpireTime { get; set; }
    [Field(4)] public List<MissionInfo>? MissionList { get; set; }
}

/// <summary>Progress on a mission or on the main quest.</summary>
[TypeKey(282)]
public sealed class MissionInfo
{
    [Field(1)] public int MissionID { get; set; }
    [Field(2)] public int Count { get; set; }
    [Field(3)] public bool RewardReceived { get; set; }
    [Field(4)] public DateTime LastCountingTime { get; set; }
    [Field(5)] public DateTime LastRewardReceivedTime { get; set; }
    [Field(6)] public MissionClearType ClearType { get; set; }
}

/// <summary>A pass's gauge and, for each track, the row IDs already claimed.</summary>
[TypeKey(285)]
public sealed class PassInfo
{
    [Field(1)] public int PassID { get; set; }
    [Field(2)] public int Guage { get; set; }
    [Field(3)] public List<int>? ReceiveFree { get; set; }
    [Field(4)] public List<int>? ReceiveAD { get; set; }
    [Field(5)] public List<int>? ReceivePremium1 { get; set; }
    [Field(6)] public List<int>? ReceivePremium2 { get; set; }
    [Field(7)] public DateTime LastCheck { get; set; }

    /// <summary>A <see cref="RZProtocol.PassGuageType"/> number, unchecked on the wire.</summary>
    [Field(8)] public int PassGuageType { get; set; }

    [Field(9)] public int ReceivedRepeatRewardGuage { get; set; }
}
