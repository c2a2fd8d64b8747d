using System.Net;

namespace Lumenfall.Headless;

/// <summary>The network of a rig. It answers within the call unless it is told otherwise, and remembers every post.</summary>
public sealed class ScriptedLink(Backend backend, TimeProvider clock) : HttpMessageHandler
{
    private readonly Queue<Fate> nextFates = [];

    public List<Post> Posts { get; } = [];

    /// <summary>The posts that the server turned down.</summary>
    public IEnumerable<Post> Refused => Posts.Where(post => post.Code is not (null or RequestErrorType.kNoError));

    /// <summary>Decides the fate of each post that <see cref="Next"/> has not; none lets it through.</summary>
    public Func<Post, Fate?>? Script { get; set; }

    /// <summary>What becomes of every download, such as that of the status file.</summary>
    public Fate Downloads { get; set; } = Fate.Delivered;

    /// <summary>Settles the fates of the next posts, in order.</summary>
    public void Next(params IEnumerable<Fate> fates)
    {
        foreach (var fate in fates) nextFates.Enqueue(fate);
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.Content is null) return Meet(Downloads, () => backend.Exchange(request.RequestUri, form: null));

        using var reader = new StreamReader(request.Content.ReadAsStream(cancellationToken));
        var form = reader.ReadToEnd();
        var post = new Post(form) { Time = clock.GetUtcNow() };
        Posts.Add(post);
        return Meet(nextFates.TryDequeue(out var fate) ? fate : Script?.Invoke(post) ?? Fate.Delivered, () =>
        {
            var reply = backend.Exchange(request.RequestUri, form);
            post.RecordReply(reply);
            return reply;
        });
    }

    private Task<HttpResponseMessage> Meet(Fate fate, Func<string> askServer)
    {
        var arrival = new TaskCompletionSource<HttpResponseMessage>();
        if (fate.Answer(askServer) is not { } body) return arrival.Task;

        // A manual clock drops a timer that has been collected, so the timer's own callback holds on to it.
        ITimer? timer = null;
        var delay = TimeSpan.FromSeconds(fate.Delay);
        if (fate.Delay > 0) timer = clock.CreateTimer(_ => Arrive(), null, delay, Timeout.InfiniteTimeSpan);
        else Arrive();
        return arrival.Task;

        void Arrive()
        {
            timer?.Dispose();

            // Under a test runner's context the waiting call would go on in another thread, and end on no particular frame.
            var context = SynchronizationContext.Current;
            SynchronizationContext.SetSynchronizationContext(null);
            arrival.SetResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body) });
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }
}
