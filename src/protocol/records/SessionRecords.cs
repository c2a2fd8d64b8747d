namespace RZProtocol;

/// <summary>Who sent a request: a kind, and the encoded record of that kind.</summary>
[TypeKey(229)]
public sealed class AuthenticationInfo
{
    [Field(1)] public AuthenticaionType AuthType { get; set; }
    [Field(2)] public byte[]? Payload { get; set; }
}

/// <summary>The proof of a session, sent with every request after login.</summary>
[TypeKey(231)]
public sealed class AuthenticationSessionInfo : ProtoExtention<AuthenticationSessionInfo>
{
    [Field(1)] public string? UID { get; set; }
    [Field(2)] public string? SessionKey { get; set; }
    [Field(3)] public int RequestNum { get; set; }
}

/// <summary>An account's credentials.</summary>
[TypeKey(230)]
public sealed class AuthenticationUserInfo : ProtoExtention<AuthenticationUserInfo>
{
    [Field(1)] public string? ID { get; set; }
    [Field(2)] public string? Password { get; set; }
}

/// <summary>A session as a server may store it.</summary>
[TypeKey(308)]
public sealed class SessionInfo : ProtoExtention<SessionInfo>
{
    [Field(1)] public string? SessionKey { get; set; }
    [Field(2)] public int RequestNum { get; set; }
    [Field(3)] public string? UID { get; set; }
}

/// <summary>A reply kept together with the request that it answered.</summary>
[TypeKey(304)]
public sealed class ResultCacheInfo : ProtoExtention<ResultCacheInfo>
{
    [Field(1)] public MessageType RequestType { get; set; }
    [Field(2)] public int RequestNum { get; set; }
    [Field(3)] public ResultPacket? Result { get; set; }
}

/// <summary>Changes that ride along beside a result.</summary>
[TypeKey(319)]
public sealed class UserUpdateInfo
{
    [Field(1)] public List<MissionInfo>? MissionList { get; set; }
    [Field(2)] public List<LimitedIAPInfo>? LimitedIAPList { get; set; }
}
