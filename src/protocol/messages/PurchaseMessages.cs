/*
 * Takes a store purchase through two steps and handles free or advert-paid packages in one.
 * IAPReadyRequest announces the purchase, IAPReadyResult returns a payload, and
 * IAPValidationRequest hands that payload back with the receipt to obtain the rewards. Packages
 * without a store receipt go through the IAPCountInfoUpdate pair instead.
 */
namespace RZProtocol;

/// <summary>Announces a store purchase.</summary>
[TypeKey(102)]
public sealed class IAPReadyRequest : ProtoExtention<IAPReadyRequest>, IMessage
{
    public MessageType MessageType => MessageType.kIAPReadyRequest;

    [Field(1)] public int IapID { get; set; }
    [Field(2)] public IAPPlatformType PlatformType { get; set; }
    [Field(3)] public string? Region { get; set; }
    [Field(4)] public string? Parameter { get; set; }
}

/// <summary>The payload that ties the store purchase to its announcement.</summary>
[TypeKey(103), ProtoCustom(IsAllowNull = true)]
public sealed class IAPReadyResult : ProtoExtention<IAPReadyResult>, IMessage
{
    public MessageType MessageType => MessageType.kIAPReadyResult;

    /// <summary>
    /// Keep this value until validation, because IAPValidationRequest has a field for it. It is
    /// nullable, and the class is also marked IsAllowNull.
    /// </summary>
    [Field(1)] public string? DeveloperPayload { get; set; }
}

/// <summary>Hands in a store receipt. Also kept on the device while a purchase is pending.</summary>
[TypeKey(104)]
public sealed class IAPValidationRequest : ProtoExtention<IAPValidationRequest>, IMessage
{
    public MessageType MessageType => MessageType.kIAPValidationRequest;

    [Field(1)] public string? DeveloperPayload { get; set; }
    /// <summary>
    /// Repeats the announcement's data under other numbers: IapID moves from 1 to 2, PlatformType
    /// from 2 to 4, Region from 3 to 5 and Parameter from 4 to 6. Copy by property, not by number.
    /// </summary>
    [Field(2)] public int IapID { get; set; }
    [Field(3)] public string? Receipt { get; set; }
    [Field(4)] public IAPPlatformType PlatformType { get; set; }
    [Field(5)] public string? Region { get; set; }
    [Field(6)] public string? Parameter { get; set; }
}

/// <summary>The purchased rewards.</summary>
[TypeKey(105)]
public sealed class IAPValidationResult : ProtoExtention<IAPValidationResult>, IMessage
{
    public MessageType MessageType => MessageType.kIAPValidationResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}

/// <summary>Takes a free or advert-paid package.</summary>
[TypeKey(106)]
public sealed class IAPCountInfoUpdateRequest : ProtoExtention<IAPCountInfoUpdateRequest>, IMessage
{
    /// <summary>
    /// The enum member lacks the "Info" of the class name, so a lookup that derives one name from
    /// the other would miss it.
    /// </summary>
    public MessageType MessageType => MessageType.kIAPCountUpdateRequest;

    [Field(1)] public IAPCountInfo? Info { get; set; }
    [Field(2)] public bool AD { get; set; }
}

/// <summary>The package's rewards.</summary>
[TypeKey(107)]
public sealed class IAPCountInfoUpdateResult : ProtoExtention<IAPCountInfoUpdateResult>, IMessage
{
    public MessageType MessageType => MessageType.kIAPCountUpdateResult;

    [Field(1)] public RewardResultInfo? Result { get; set; }
}
