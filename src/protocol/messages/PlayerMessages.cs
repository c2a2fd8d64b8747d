namespace RZProtocol;

/// <summary>Asks for other players' profiles.</summary>
[TypeKey(130)]
public sealed class PlayerInfoRequest : ProtoExtention<PlayerInfoRequest>, IMessage
{
    public MessageType MessageType => MessageType.kPlayerInfoRequest;

    [Field(1)] public List<string>? UIDList { get; set; }
}

/// <summary>The profiles asked for.</summary>
[TypeKey(131)]
public sealed class PlayerInfoResult : ProtoExtention<PlayerInfoResult>, IMessage
{
    public MessageType MessageType => MessageType.kPlayerInfoResult;

    [Field(1)] public List<PlayerInfo>? PlayInfoList { get; set; }
}

/// <summary>Asks for the recorded fights of a stage.</summary>
[TypeKey(132)]
public sealed class PlayLogRequest : ProtoExtention<PlayLogRequest>, IMessage
{
    public MessageType MessageType => MessageType.kPlayLogRequest;

    [Field(1)] public PlayType Type { get; set; }
    [Field(2)] public int Stage { get; set; }
}

/// <summary>The recorded fights and who played them.</summary>
[TypeKey(133)]
public sealed class PlayLogResult : ProtoExtention<PlayLogResult>, IMessage
{
    public MessageType MessageType => MessageType.kPlayLogResult;

    [Field(1)] public List<PlayLogInfo>? PlayLogList { get; set; }
    [Field(2)] public List<PlayerInfo>? PlayerInfoList { get; set; }
}

/// <summary>Asks for one fight to be checked.</summary>
[TypeKey(134)]
public sealed class PlayLogValidateRequest : ProtoExtention<PlayLogValidateRequest>, IMessage
{
    public MessageType MessageType => MessageType.kPlayLogValidateRequest;

    [Field(1)] public string? UID { get; set; }
}

/// <summary>The checked fight.</summary>
[TypeKey(135)]
public sealed class PlayLogValidateResult : ProtoExtention<PlayLogValidateResult>, IMessage
{
    public MessageType MessageType => MessageType.kPlayLogValidateResult;

    [Field(1)] public PlayLogInfo? PlayLog { get; set; }
}
