namespace RZProtocol;

/// <summary>Claims the gems for a watched advert.</summary>
[TypeKey(0)]
public sealed class ADRewardRequest : ProtoExtention<ADRewardRequest>, IMessage
{
    public MessageType MessageType => MessageType.kADRewardRequest;

    [Field(1)] public ADRewardInfo? Info { get; set; }
}

/// <summary>The gem advert track after the claim.</summary>
[TypeKey(1)]
public sealed class ADRewardResult : ProtoExtention<ADRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kADRewardResult;

    [Field(1)] public ADRewardInfo? Info { get; set; }
}

/// <summary>Claims the gold for a watched advert.</summary>
[TypeKey(2)]
public sealed class GoldADRewardRequest : ProtoExtention<GoldADRewardRequest>, IMessage
{
    public MessageType MessageType => MessageType.kGoldADRewardRequest;
}

/// <summary>The gold advert track after the claim.</summary>
[TypeKey(3)]
public sealed class GoldADRewardResult : ProtoExtention<GoldADRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kGoldADRewardResult;

    [Field(1)] public ADRewardInfo? Info { get; set; }
}

/// <summary>Activates a buff after a watched advert.</summary>
[TypeKey(26)]
public sealed class BuffRequest : ProtoExtention<BuffRequest>, IMessage
{
    public MessageType MessageType => MessageType.kBuffRequest;

    [Field(1)] public BuffInfo? Info { get; set; }
}

/// <summary>The buff after its activation.</summary>
[TypeKey(27)]
public sealed class BuffResult : ProtoExtention<BuffResult>, IMessage
{
    public MessageType MessageType => MessageType.kBuffResult;

    [Field(1)] public BuffInfo? Info { get; set; }
}
