using RZCore.Data;

namespace Lumenfall.Headless.Chaos;

/// <summary>What a run under abuse has counted, and everything that went wrong in it.</summary>
public sealed class Trial
{
    private readonly HashSet<string> seen = [];
    private int postsCompared;
    private GameRig? rig;

    public List<string> Problems { get; } = [];

    public OrderedDictionary<string, int> Counts { get; } = [];

    /// <summary>What led up to the present moment, to go with each problem.</summary>
    internal Func<string> Circumstances { get; set; } = () => "";

    internal SalesLedger Sales => field ??= new(this);

    internal void Count(string name, int amount = 1) => Counts[name] = Counts.GetValueOrDefault(name) + amount;

    /// <summary>Records a problem once, since one fault often shows on every frame.</summary>
    internal void Report(string problem)
    {
        if (seen.Add(problem)) Problems.Add($"{problem}\n{Circumstances()}");
    }

    /// <summary>Whether the player can get back to a running battle.</summary>
    internal bool CheckWayBack(GameRig rig)
    {
        Count("ways_back");
        if (rig.FindWayBack()) return true;

        Report($"There is no way back to a running battle.\n{rig.Describe()}");
        return false;
    }

    /// <summary>Whether the client holds what a new login would be told.</summary>
    internal bool CheckAgreement(GameRig rig)
    {
        if (rig.DisagreementsOnceTold() is not { } drift) return true;

        Count("comparisons");

        // A running game learns of the calendar's next day only at a login, and kills around a reset count on either side of it.
        // So it does of the day's advert views, which it does not refill as it does tickets; and a return from a long
        // absence with an advert on screen keeps the session, and with it the day before's.
        // The comparison's own login begins a day that no request has yet begun on the stored account.
        var login = rig.Link.Posts.FindLast(post => post.Type == MessageType.kUserLoginRequest);
        var today = TimeUtility.CalculateLastHourResetTime(
            rig.Clock.GetUtcNow().UtcDateTime, GameRig.Tables.Constants.DailyRefreshTime);
        if (login?.Time.UtcDateTime < today) drift.RemoveAll(IsLearntAtALogin);
        SalesLedger.Excuse(drift);

        if (drift.Count > 0)
        {
            Report($"Drift: {string.Join("; ", drift)}\n"
                + $"posts since the last comparison: {PostsCounted(rig.Link.Posts.Skip(postsCompared))}");
        }

        postsCompared = rig.Link.Posts.Count;
        Sales.Check(rig);
        return drift.Count == 0;
    }

    /// <summary>The posts and their answers in order, a run of the same one written once with its count.</summary>
    private static string PostsCounted(IEnumerable<Post> posts)
    {
        var runs = new List<(string Post, int Count)>();
        foreach (var post in posts.Select(post => post.ToString()))
        {
            if (runs is [.., var (last, count)] && last == post) runs[^1] = (last, count + 1);
            else runs.Add((post, 1));
        }

        return string.Join(", ", runs.Select(run => run.Count == 1 ? run.Post : $"{run.Post} x{run.Count}"));
    }

    private static bool IsLearntAtALogin(string line) => line.Split(' ')[0] is "calendar" or "mission"
        || line.StartsWith("gem adverts left:") || line.StartsWith("gold adverts left:")
        || (line.StartsWith("summon ") && line.Contains(" adverts:"));

    /// <summary>A rig on which what the game or the server throws is recorded, and the run goes on, and whose sales are booked.</summary>
    public GameRig Watching(int seed, int frameRate = Playthrough.DefaultFrameRate) => rig = new(new()
    {
        Seed = seed,
        FramesPerSecond = frameRate,
        Server = ServerOptions.Fast with { Log = Report },
        Prepare = world =>
        {
            world.ErrorHandler = error => Report(error.ToString());
            Sales.Watch(world);
            DeadEndWatch.Start(world, () => rig, Report);
            LeapWatch.Join(world, this);
        },
    });
}
