namespace RZProtocol;

/// <summary>One encoded message and the number that says which it is.</summary>
[TypeKey(322)]
public sealed class MessagePacket
{
    public MessagePacket()
    {
    }

    public MessagePacket(MessageType messageType, byte[]? payload) => (MessageType, Payload) = (messageType, payload);

    [Field(1)] public MessageType MessageType { get; set; }
    [Field(2)] public byte[]? Payload { get; set; }

    /// <summary>Encodes the message now; later changes to it do not reach the packet.</summary>
    public static MessagePacket PackMessage<T>(T message) where T : IMessage, IEncodable =>
        new(message.MessageType, message.Encode());
}

/// <summary>The envelope of every request.</summary>
[TypeKey(323), ProtoCustom(IsAllowNull = false)]
public sealed class RequestPacket : ProtoExtention<RequestPacket>, IClientToServerPacket
{
    public string DataFileds => "r";

    [Field(1)] public MessagePacket? RequestMessage { get; set; }

    /// <summary>Absent until there is a session.</summary>
    [Field(2)] public AuthenticationInfo? AuthInfo { get; set; }

    [Field(3)] public DevicePlatformType Platform { get; set; }
    [Field(4)] public string? DeviceID { get; set; }
    [Field(5)] public string? Region { get; set; }
    [Field(6)] public string? Version { get; set; }
}

/// <summary>The envelope of every reply. The client judges it by <see cref="ErrorType"/> alone.</summary>
[TypeKey(324), ProtoCustom(IsAllowNull = false)]
public sealed class ResultPacket : ProtoExtention<ResultPacket>, IPacket
{
    [Field(1)] public bool IsSuccess { get; set; }
    [Field(2)] public RequestErrorType ErrorType { get; set; }
    [Field(3)] public MessagePacket? ResultMessage { get; set; }
    [Field(4)] public UserUpdateInfo? UpdateInfo { get; set; }
}
