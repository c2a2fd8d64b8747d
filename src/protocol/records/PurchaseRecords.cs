namespace RZProtocol;

/// <summary>How often a product was bought, and how often it may be.</summary>
[TypeKey(257)]
public sealed class IAPCountInfo
{
    [Field(1)] public int IapID { get; set; }
    [Field(2)] public int Count { get; set; }
    [Field(3)] public DateTime PurchaseDate { get; set; }
    [Field(4)] public DateTime LastCheck { get; set; }
    [Field(5)] public DateTime ExpireDate { get; set; }
    [Field(6)] public int MaxCount { get; set; }
}

/// <summary>An offer that opens on clearing a stage and then runs out.</summary>
[TypeKey(258)]
public sealed class LimitedIAPInfo
{
    [Field(1)] public int IapID { get; set; }

    /// <summary>The stage that opens the offer.</summary>
    [Field(2)] public int AppearParam { get; set; }

    [Field(3)] public DateTime ExpireTime { get; set; }
    [Field(4)] public string? LiapID { get; set; }
}

/// <summary>A store purchase from announcement to delivery.</summary>
[TypeKey(301)]
public sealed class IAPTransactionInfo
{
    [Field(1)] public string? DeveloperPayload { get; set; }
    [Field(2)] public int IAPID { get; set; }
    [Field(3)] public IAPPlatformType Platform { get; set; }
    [Field(4)] public long StartTimestamp { get; set; }
    [Field(5)] public long FinishTimestamp { get; set; }
    [Field(6)] public IAPTransactionStatus Status { get; set; }
}
