namespace Lumenfall.Net;

/// <summary>Posts its packet as a form with one field.</summary>
public sealed class WWWPostJob<TRequest, TResult>(
    string url, TRequest requestPacket, Action<TResult> onSuccessed, Action<string> onFailed, float timeOut)
    : NetworkJob<TRequest, TResult>(url, requestPacket, onSuccessed, onFailed, timeOut)
    where TRequest : IClientToServerPacket, IEncodable
    where TResult : class, IPacket
{
    /// <summary>The job's own time-out counts frames; this one only frees the connection of a post that was given up.</summary>
    private static readonly TimeSpan ConnectionLifetime = TimeSpan.FromMinutes(2);

    private HttpCall? call;

    public override bool WaitForReply(TimeSpan patience) => call?.WaitFor(patience) is not null;

    protected override IEnumerable<Wait> Post(string url, string dataFields, string postData, float timeOut)
    {
        var world = World.Current;
        call = world.Host.Http.PostForm(url, [new(dataFields, postData)], ConnectionLifetime);

        HttpReply? reply;
        for (var elapsed = 0f; (reply = call.Reply) is null && elapsed <= timeOut;)
        {
            elapsed += world.Time.Delta / Math.Max(1, world.Time.Scale);
            yield return Wait.Frame;
        }

        if (reply is { Error: null }) RecordReply(reply.Text);
        else RecordFailure(reply?.Error ?? "timeout");
    }
}
