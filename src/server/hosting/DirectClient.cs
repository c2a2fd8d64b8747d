using RZProtocol.Utility;

namespace Lumenfall.Server;

/// <summary>The smallest client that speaks the protocol, for tools and tests. Every call waits for its reply.</summary>
/// <param name="exchange">Takes a request's text to the server and returns the reply's.</param>
public sealed class DirectClient(Func<string, string> exchange)
{
    public AuthenticationSessionInfo? Session { get; set; }

    public static DirectClient Over(HttpClient http, string requestUrl) => new(text =>
    {
        using var post = new HttpRequestMessage(HttpMethod.Post, requestUrl) { Content = RequestForm.Write(text) };
        using var response = http.Send(post).EnsureSuccessStatusCode();
        using var body = new StreamReader(response.Content.ReadAsStream());
        return body.ReadToEnd();
    });

    public void Join(string id, string password) =>
        Send<UserJoinResultMessage>(new UserJoinRequestMessage { Id = id, Password = password });

    public UserLoginResultMessage Login(string id, string password)
    {
        var result = Send<UserLoginResultMessage>(new UserLoginRequestMessage { ID = id, Password = password });
        Session = new AuthenticationSessionInfo { UID = result.UID, SessionKey = result.SessionKey };
        return result;
    }

    /// <summary>Sends a request that is expected to succeed, and decodes its result.</summary>
    public TResult Send<TResult>(IMessage request) where TResult : class
    {
        var reply = Post(request);
        return (reply.ErrorType == kNoError ? ProtobufUtility.Deserialize<TResult>(reply.ResultMessage?.Payload) : null)
            ?? throw new InvalidOperationException($"{request.MessageType} was answered with {reply.ErrorType}.");
    }

    /// <summary>Sends a request and returns the reply, whatever its result code.</summary>
    public ResultPacket Post(IMessage request)
    {
        var message = new MessagePacket(request.MessageType, ((IEncodable)request).Encode());
        var packet = new RequestPacket { RequestMessage = message };
        if (Session is not null)
        {
            Session.RequestNum++;
            packet.AuthInfo = new AuthenticationInfo { AuthType = AuthenticaionType.kSession, Payload = Session.Encode() };
        }

        var reply = exchange(HttpBinaryEncodingUtility.ToBase64UrlString(packet.Encode()));
        return ProtobufUtility.Deserialize<ResultPacket>(HttpBinaryEncodingUtility.FromBase64UrlString(reply)) ?? new();
    }
}
