/*
 * Keeps the outcome of a post apart from its delivery. DoJob encodes the packet and hands it to
 * the subclass's Post, and RecordReply or RecordFailure stores what came back. Process later
 * passes that to one of the two callbacks.
 */
using RZProtocol.Utility;

namespace Lumenfall.Net;

/// <summary>Turns a packet into text for a post, and the reply's text back into a packet.</summary>
public abstract class NetworkJob<TRequest, TResult>(
    string url, TRequest requestPacket, Action<TResult> onSuccessed, Action<string> onFailed, float timeOut) : INetworkJob
    where TRequest : IClientToServerPacket, IEncodable
    where TResult : class, IPacket
{
    private TResult? resultPacket;
    private bool isSuccessed;
    private string error = "";

    /// <summary>
    /// Encoding happens when the job starts, so a queued packet given new AuthInfo after a relogin
    /// goes out with the new key.
    /// </summary>
    public IEnumerable<Wait> DoJob() =>
        Post(url, requestPacket.DataFileds, HttpBinaryEncodingUtility.ToBase64UrlString(requestPacket.Encode()), timeOut);

    public void Process()
    {
        if (isSuccessed && resultPacket is not null) onSuccessed(resultPacket);
        else onFailed(error);
    }

    public abstract bool WaitForReply(TimeSpan patience);

    protected abstract IEnumerable<Wait> Post(string url, string dataFields, string postData, float timeOut);

    protected void RecordReply(string body)
    {
        try
        {
            resultPacket = ProtobufUtility.Deserialize<TResult>(HttpBinaryEncodingUtility.FromBase64UrlString(body));
            // A body that decodes to null is delivered as a failure.
            isSuccessed = resultPacket is not null;
        }
        catch (ProtocolException unreadable)
        {
            RecordFailure(unreadable.Message);
        }
    }

    protected void RecordFailure(string text) => (isSuccessed, error) = (false, text);
}
