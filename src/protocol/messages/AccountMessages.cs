namespace RZProtocol;

/// <summary>Creates an account.</summary>
[TypeKey(210)]
public sealed class UserJoinRequestMessage : ProtoExtention<UserJoinRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kUserJoinRequest;

    [Field(1)] public string? Id { get; set; }
    [Field(2)] public string? Password { get; set; }
    [Field(3)] public DevicePlatformType Platform { get; set; }
    [Field(4)] public string? DeviceID { get; set; }
    [Field(5)] public string? Region { get; set; }
    [Field(6)] public string? Version { get; set; }
    [Field(7)] public string? TrackingLink { get; set; }
    [Field(8)] public VeldenServerType Server { get; set; }
    [Field(9)] public int ServerIndex { get; set; }
}

/// <summary>The account was created.</summary>
[TypeKey(211), ProtoCustom(IsAllowNull = true)]
public sealed class UserJoinResultMessage : ProtoExtention<UserJoinResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kUserJoinResult;
}

/// <summary>Opens a session with an account's credentials.</summary>
[TypeKey(212)]
public sealed class UserLoginRequestMessage : ProtoExtention<UserLoginRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kUserLoginRequest;

    [Field(1)] public string? ID { get; set; }
    [Field(2)] public string? Password { get; set; }
    [Field(3)] public DevicePlatformType Platform { get; set; }
    [Field(4)] public string? DeviceID { get; set; }
    [Field(5)] public string? Region { get; set; }
    [Field(6)] public PlatformInfo? PlatformInfo { get; set; }
    [Field(7)] public string? Version { get; set; }
    [Field(8)] public int ServerIndex { get; set; }
}

/// <summary>Renews a session that the server reported missing or expired.</summary>
[TypeKey(214)]
public sealed class UserReloginRequestMessage : ProtoExtention<UserReloginRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kUserReloginRequest;

    [Field(1)] public string? ID { get; set; }
    [Field(2)] public string? Password { get; set; }
    [Field(3)] public string? LastSessionKey { get; set; }
}

/// <summary>The key of the renewed session.</summary>
[TypeKey(215)]
public sealed class UserReloginResultMessage : ProtoExtention<UserReloginResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kUserReloginResult;

    [Field(1)] public string? SessionKey { get; set; }
}

/// <summary>Changes the nickname or the profile.</summary>
[TypeKey(216)]
public sealed class UserSetProfileRequestMessage : ProtoExtention<UserSetProfileRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kUserSetProfileRequest;

    [Field(1)] public string? Nickname { get; set; }
    [Field(2)] public string? ProfileImage { get; set; }
    [Field(3)] public bool IsPrivate { get; set; }
}

/// <summary>The profile was changed.</summary>
[TypeKey(217), ProtoCustom(IsAllowNull = true)]
public sealed class UserSetProfileResultMessage : ProtoExtention<UserSetProfileResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kUserSetProfileResult;
}

/// <summary>Deletes the signed-in account.</summary>
[TypeKey(218)]
public sealed class UserDeleteRequestMessage : ProtoExtention<UserDeleteRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kUserDeleteRequest;
}

/// <summary>The account was deleted.</summary>
[TypeKey(219), ProtoCustom(IsAllowNull = true)]
public sealed class UserDeleteResultMessage : ProtoExtention<UserDeleteResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kUserDeleteResult;
}

/// <summary>Claims the gold earned while away.</summary>
[TypeKey(220)]
public sealed class UserIdleRewardRequest : ProtoExtention<UserIdleRewardRequest>, IMessage
{
    public MessageType MessageType => MessageType.kUserIdleRewardRequest;

    /// <summary>An advert was watched, which doubles the gold.</summary>
    [Field(1)] public bool isAD { get; set; }
}

/// <summary>The idle gold was claimed; the client credits it itself.</summary>
[TypeKey(221)]
public sealed class UserIdleRewardResult : ProtoExtention<UserIdleRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kUserIdleRewardResult;
}
