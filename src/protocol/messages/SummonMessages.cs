namespace RZProtocol;

/// <summary>Summons for gems or a watched advert.</summary>
[TypeKey(96)]
public sealed class GachaRequest : ProtoExtention<GachaRequest>, IMessage
{
    public MessageType MessageType => MessageType.kGachaRequest;

    [Field(1)] public SummonType Type { get; set; }

    /// <summary>The larger of the two draws.</summary>
    [Field(2)] public bool Multi { get; set; }

    [Field(3)] public bool AD { get; set; }
}

/// <summary>What was drawn, the gems left and the pool's progress.</summary>
[TypeKey(97)]
public sealed class GachaResult : ProtoExtention<GachaResult>, IMessage
{
    public MessageType MessageType => MessageType.kGachaResult;

    [Field(1)] public List<RewardInfo>? ResultList { get; set; }
    [Field(2)] public double Cash { get; set; }
    [Field(3)] public SummonInfo? SummonInfo { get; set; }
    [Field(4)] public SummonType Type { get; set; }
}

/// <summary>Summons for tickets.</summary>
[TypeKey(100)]
public sealed class GachaTicketRequest : ProtoExtention<GachaTicketRequest>, IMessage
{
    public MessageType MessageType => MessageType.kGachaTicketRequest;

    [Field(1)] public SummonType Type { get; set; }
    [Field(2)] public bool Multi { get; set; }
}

/// <summary>What was drawn, the tickets left and the pool's progress.</summary>
[TypeKey(101)]
public sealed class GachaTicketResult : ProtoExtention<GachaTicketResult>, IMessage
{
    public MessageType MessageType => MessageType.kGachaTicketResult;

    [Field(1)] public List<RewardInfo>? ResultList { get; set; }
    [Field(2)] public ItemInfo? Info { get; set; }
    [Field(3)] public SummonInfo? SummonInfo { get; set; }
    [Field(4)] public SummonType Type { get; set; }
}

/// <summary>Claims the reward of a summon level.</summary>
[TypeKey(98)]
public sealed class SummonLevelRewardRequest : ProtoExtention<SummonLevelRewardRequest>, IMessage
{
    public MessageType MessageType => MessageType.kSummonLevelRewardRequest;

    [Field(1)] public SummonInfo? SummonInfo { get; set; }
    [Field(2)] public int Level { get; set; }
}

/// <summary>The summon level's reward.</summary>
[TypeKey(99)]
public sealed class SummonLevelRewardResult : ProtoExtention<SummonLevelRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kSummonLevelRewardResult;

    [Field(1)] public SummonInfo? SummonInfo { get; set; }
    [Field(2)] public RewardResultInfo? Result { get; set; }
}
