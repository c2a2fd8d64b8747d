namespace RZProtocol;

/// <summary>Starts a bounty stage.</summary>
[TypeKey(20)]
public sealed class BountyStartReqeust : ProtoExtention<BountyStartReqeust>, IMessage
{
    public MessageType MessageType => MessageType.kBountyStartRequest;

    [Field(1)] public int BountyID { get; set; }
    [Field(2)] public int Stage { get; set; }
    [Field(3)] public List<DeckGameCharacterInfo>? Deck { get; set; }
}

/// <summary>The log that the bounty fight is to fill.</summary>
[TypeKey(21)]
public sealed class BountyStartResult : ProtoExtention<BountyStartResult>, IMessage
{
    public MessageType MessageType => MessageType.kBountyStartResult;

    [Field(1)] public PlayLogInfo? PlayLog { get; set; }
}

/// <summary>Reports a finished bounty fight.</summary>
[TypeKey(22)]
public sealed class BountyFinishRequest : ProtoExtention<BountyFinishRequest>, IMessage
{
    public MessageType MessageType => MessageType.kBountyFinishRequest;

    [Field(1)] public PlayLogInfo? PlayLog { get; set; }
}

/// <summary>The bounty's reward.</summary>
[TypeKey(23)]
public sealed class BountyFinishResult : ProtoExtention<BountyFinishResult>, IMessage
{
    public MessageType MessageType => MessageType.kBountyFinishResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}

/// <summary>Buys a bounty ticket.</summary>
[TypeKey(24)]
public sealed class BountyBuyTicketRequest : ProtoExtention<BountyBuyTicketRequest>, IMessage
{
    public MessageType MessageType => MessageType.kBountyBuyTicketRequest;
}

/// <summary>The ticket was bought.</summary>
[TypeKey(25)]
public sealed class BountyBuyTicketResult : ProtoExtention<BountyBuyTicketResult>, IMessage
{
    public MessageType MessageType => MessageType.kBountyBuyTicketResult;
}
