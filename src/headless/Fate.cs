using RZProtocol.Utility;

namespace Lumenfall.Headless;

/// <summary>What becomes of one call on a <see cref="ScriptedLink"/>.</summary>
/// <param name="Answer">
/// Given the means to ask the server, returns the reply's body, or none for a reply that never comes.
/// </param>
/// <param name="Delay">Seconds that the reply then takes.</param>
public sealed record Fate(Func<Func<string>, string?> Answer, double Delay = 0)
{
    public static Fate Delivered { get; } = new(askServer => askServer());

    /// <summary>Fails at once, as with no network.</summary>
    public static Fate Unreachable { get; } = new(_ => throw new HttpRequestException("The server is unreachable."));

    /// <summary>Never reaches the server and is never answered.</summary>
    public static Fate Dropped { get; } = new(_ => null);

    /// <summary>The server acts on it, but its reply never arrives.</summary>
    public static Fate ReplyDropped { get; } = new(askServer =>
    {
        askServer();
        return null;
    });

    public static Fate Delayed(double seconds) => Delivered with { Delay = seconds };

    /// <summary>The server answers, and its reply is changed on the way.</summary>
    public static Fate Garbled(Func<string, string> change) => new(askServer => change(askServer()));

    /// <summary>Answered with this body in the server's place.</summary>
    public static Fate Answered(string body) => new(_ => body);

    /// <summary>Answered with this code, and perhaps a payload, in the server's place.</summary>
    public static Fate Answered(RequestErrorType code, byte[]? payload = null)
    {
        var reply = new ResultPacket { ErrorType = code, ResultMessage = new MessagePacket { Payload = payload } };
        return Answered(HttpBinaryEncodingUtility.ToBase64UrlString(reply.Encode()));
    }
}
