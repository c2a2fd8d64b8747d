/*
 * Scripts the rig's link so that, outside calm weather, about one post in five meets a fault drawn
 * at random. Decide gives each post a fate, then wraps that fate's Answer so that what the server
 * is asked passes through the audit, fault or no fault. The audit thus sits between the fault and
 * the server, and sees the server's own reply before a fault garbles it.
 */
using RZProtocol.Utility;

namespace Lumenfall.Headless.Chaos;

/// <summary>Takes over a rig's link, and has things go wrong with a share of its posts.</summary>
internal sealed class FaultyNetwork
{
    private const double ShareOfFaults = 0.2;

    private readonly GameRig rig;
    private readonly Random random;
    private readonly Trial trial;
    private readonly Audit audit;
    private readonly Fault[] faults;
    private readonly Queue<string> lastFaults = [];

    public FaultyNetwork(GameRig rig, Random random, Trial trial)
    {
        (this.rig, this.random, this.trial, audit) = (rig, random, trial, new Audit(rig, trial));
        // Delays are shares of the client's timeout: a slow reply takes less than 0.9 of it, a
        // late one between one and two timeouts.
        faults =
        [
            new("slow_replies", Weather.Rough, _ => Fate.Delayed(0.9 * NetworkManager.TimeOut * random.NextDouble())),
            new("expired_sessions", Weather.Rough, post => Before(() => ExpireSession(post))),
            new("server_restarts", Weather.Rough, post => Before(() => audit.RestartServer(post))),
            new("posts_delivered_twice", Weather.Rough, post => new(ask => audit.DeliverTwice(post, ask))),
            new("posts_dropped", Weather.Storm, _ => random.Next(2) == 0 ? Fate.Dropped : Fate.Unreachable),
            new("replies_dropped", Weather.Storm, _ => Fate.ReplyDropped),
            new("replies_too_late", Weather.Storm, _ => Fate.Delayed(NetworkManager.TimeOut * (1 + random.NextDouble()))),
            new("replies_garbled", Weather.Storm, _ => Fate.Garbled(Garble)),
        ];
        rig.Link.Script = Decide;
    }

    public Weather Weather { get; set; }

    public IEnumerable<string> LastFaults => lastFaults;

    /// <summary>
    /// The action runs when the answer is asked for, just ahead of the server's turn, not when the
    /// fate is drawn.
    /// </summary>
    private static Fate Before(Action action) => new(ask =>
    {
        action();
        return ask();
    });

    private Fate Decide(Post post)
    {
        var fate = Fate.Delivered;
        if (Weather != Weather.Calm && random.NextDouble() < ShareOfFaults)
        {
            // The comparison needs Weather to run from mild to severe. The faults that qualify are
            // equally likely.
            var fault = random.GetItems(Array.FindAll(faults, each => each.From <= Weather), 1)[0];
            trial.Count(fault.Name);
            lastFaults.Enqueue($"{fault.Name} at {post.Type}");
            if (lastFaults.Count > faults.Length) lastFaults.Dequeue();
            fate = fault.Decide(post);
        }

        return fate with { Answer = ask => fate.Answer(() => audit.Witness(post, ask)) };
    }

    private void ExpireSession(Post post)
    {
        // Posts without a session or a known account are left alone.
        if (post.Session?.UID is { } uid && rig.Server.ReadAccount(uid) is not null)
            rig.Server.EditAccount(uid, account => account.LastSeen -= ServerOptions.Fast.SessionLifetime);
    }

    private string Garble(string reply)
    {
        // From 1 to 63 bytes, used bare and as the payload of a well-formed packet that claims
        // success.
        var noise = new byte[random.Next(1, 64)];
        random.NextBytes(noise);
        var hollow = new ResultPacket { ErrorType = RequestErrorType.kNoError, ResultMessage = new() { Payload = noise } };
        string[] garbage =
        [
            "", "<html><body>502 Bad Gateway</body></html>", reply[..random.Next(reply.Length)],
            HttpBinaryEncodingUtility.ToBase64UrlString(noise), HttpBinaryEncodingUtility.ToBase64UrlString(hollow.Encode()),
        ];
        return random.GetItems(garbage, 1)[0];
    }

    /// <param name="From">The mildest weather in which it happens.</param>
    private sealed record Fault(string Name, Weather From, Func<Post, Fate> Decide);
}
