namespace RZProtocol;

/// <summary>A mail and its attachments.</summary>
[TypeKey(300)]
public sealed class PostInfo
{
    [Field(1)] public string? UID { get; set; }
    [Field(2)] public StringInfo? Title { get; set; }
    [Field(3)] public StringInfo? Description { get; set; }
    [Field(4)] public StringInfo? Sender { get; set; }
    [Field(5)] public string? Owner { get; set; }

    /// <summary><see cref="DateTime.MaxValue"/> for a mail that never expires.</summary>
    [Field(6)] public DateTime ExpiredTime { get; set; }

    [Field(7)] public List<RewardInfo>? RewardList { get; set; }
    [Field(8)] public PostType PostType { get; set; }
    [Field(9)] public StringInfo? Notice { get; set; }
    [Field(10)] public DateTime SendTime { get; set; }
    [Field(11)] public bool IsReceived { get; set; }
}

/// <summary>A text from the server: literal, or a key to translate.</summary>
[TypeKey(312)]
public sealed class StringInfo
{
    [Field(1)] public StringType StringType { get; set; }
    [Field(2)] public string? StringValue { get; set; }
    [Field(3)] public string? StringParam { get; set; }
}

/// <summary>A coupon code and what it gives.</summary>
[TypeKey(239)]
public sealed class CouponInfo
{
    [Field(1)] public string? Key { get; set; }
    [Field(2)] public int MailId { get; set; }
    [Field(3)] public long GenerateDate { get; set; }
    [Field(4)] public long ExpireData { get; set; }
    [Field(5)] public int RewardType { get; set; }
    [Field(6)] public int RewardId { get; set; }
    [Field(7)] public int RewardAmount { get; set; }
    [Field(8)] public string? ProcessId { get; set; }
    [Field(9)] public string? Used { get; set; }
    [Field(10)] public long UseDate { get; set; }
    [Field(11)] public int CouponGroupId { get; set; }
    [Field(12)] public int Reusable { get; set; }
    [Field(13)] public long ActivateDate { get; set; }
}

/// <summary>The code by which a coupon group was used up.</summary>
[TypeKey(240)]
public sealed class CouponGroupUsedInfo
{
    [Field(1)] public int Group { get; set; }
    [Field(2)] public string? Key { get; set; }
}
