namespace RZProtocol;

/// <summary>A sign-in: the platform, and its encoded sign-in record (none for a guest).</summary>
[TypeKey(287)]
public sealed class PlatformInfo
{
    [Field(1)] public PlatformType PlatformType { get; set; }
    [Field(2)] public byte[]? Payload { get; set; }
}

/// <summary>The sign-in record of <see cref="PlatformType.kFacebook"/>.</summary>
[TypeKey(288)]
public sealed class FacebookInfo : ProtoExtention<FacebookInfo>
{
    [Field(1)] public string? FBID { get; set; }
    [Field(2)] public string? AccessToken { get; set; }
}

/// <summary>The sign-in record of <see cref="PlatformType.kKakao"/>.</summary>
[TypeKey(289)]
public sealed class KakaoInfo : ProtoExtention<KakaoInfo>
{
    [Field(1)] public string? PlayerID { get; set; }
    [Field(2)] public string? AccessToken { get; set; }
}

/// <summary>The sign-in record of <see cref="PlatformType.kGoogle"/>.</summary>
[TypeKey(290)]
public sealed class GoogleInfo : ProtoExtention<GoogleInfo>
{
    [Field(1)] public string? GoogleID { get; set; }
    [Field(2)] public string? AccessToken { get; set; }
}

/// <summary>The sign-in record of <see cref="PlatformType.kApple"/>.</summary>
[TypeKey(291)]
public sealed class AppleInfo : ProtoExtention<AppleInfo>
{
    [Field(1)] public string? PlayerID { get; set; }
    [Field(2)] public string? JWT { get; set; }
}

/// <summary>Which player a platform friend is.</summary>
[TypeKey(286)]
public sealed class PlatformFriendCacheInfo
{
    [Field(1)] public PlatformType Platform { get; set; }
    [Field(2)] public string? PlatformUID { get; set; }
    [Field(3)] public string? UID { get; set; }
}

/// <summary>When a platform friend was invited.</summary>
[TypeKey(292)]
public sealed class PlatformInviteInfo
{
    [Field(1)] public DateTime InviteTime { get; set; }
    [Field(2)] public string? PlatformUID { get; set; }
}

/// <summary>When a platform friend was messaged.</summary>
[TypeKey(293)]
public sealed class PlatformMessageSendInfo
{
    [Field(1)] public DateTime SendTime { get; set; }
    [Field(2)] public string? PlatformUID { get; set; }
}

/// <summary>A gift mail earned on a platform.</summary>
[TypeKey(294)]
public sealed class PlatformRewardInfo
{
    [Field(1)] public long RewardIndex { get; set; }
    [Field(2)] public PlatformType platform { get; set; }
    [Field(3)] public string? platformUID { get; set; }
    [Field(4)] public string? Title { get; set; }
    [Field(5)] public string? Message { get; set; }
    [Field(6)] public string? Sender { get; set; }
    [Field(7)] public int RewardType { get; set; }
    [Field(8)] public int RewardID { get; set; }
    [Field(9)] public int RewardAmount { get; set; }
    [Field(10)] public int MailLimit { get; set; }
    [Field(11)] public string? Notice { get; set; }
}
