/*
 * Decodes a posted form into its packet when constructed, and gains the server's verdict only if
 * ScriptedLink then calls RecordReply, so Code stays null for a post the server never answered.
 */
using System.Web;
using RZProtocol.Utility;

namespace Lumenfall.Headless;

/// <summary>A request as it went over the link.</summary>
public sealed class Post
{
    internal Post(string form) =>
        Packet = Decode<RequestPacket>(HttpUtility.ParseQueryString(form)[new RequestPacket().DataFileds]);

    public RequestPacket Packet { get; }

    public DateTimeOffset Time { get; internal init; }

    public MessageType Type => Packet.RequestMessage?.MessageType ?? default;

    public AuthenticationSessionInfo? Session => ProtobufUtility.Deserialize<AuthenticationSessionInfo>(Packet.AuthInfo?.Payload);

    /// <summary>What the server said; none if it was not asked.</summary>
    public RequestErrorType? Code { get; private set; }

    /// <summary>
    /// Decodes the payload afresh on each call and gives an empty TMessage when decoding yields
    /// null; the caller picks a TMessage that suits Type, which is not checked here.
    /// </summary>
    public TMessage Message<TMessage>() where TMessage : class, new() =>
        ProtobufUtility.Deserialize<TMessage>(Packet.RequestMessage?.Payload) ?? new();

    public override string ToString() => $"{Type}: {Code?.ToString() ?? "not delivered"}";

    internal void RecordReply(string body) => Code = Decode<ResultPacket>(body).ErrorType;

    private static T Decode<T>(string? text) where T : class, new() =>
        ProtobufUtility.Deserialize<T>(HttpBinaryEncodingUtility.FromBase64UrlString(text ?? "")) ?? new();
}
