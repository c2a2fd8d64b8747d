using RZCore.Data;

namespace Lumenfall.Headless;

/// <summary>The bot at play on a new account, with a chronicle of it and a watch for stalls.</summary>
public sealed class Playthrough
{
    /// <summary>Enough for the battle to go as it does in a window, also at double speed.</summary>
    public const int DefaultFrameRate = 30;

    /// <summary>The battle reports its kills far more often than this, and a run is over sooner.</summary>
    private static readonly TimeSpan LongestSilence = TimeSpan.FromMinutes(10);

    /// <summary>The requests by which nothing is bought or claimed.</summary>
    private static readonly MessageType[] Routine =
    [
        MessageType.kChapterProgressRequest, MessageType.kPostDataRequest, MessageType.kTutorialStartRequest,
        MessageType.kMaterialDungeonRequest, MessageType.kInfiniteDungeonStartRequest, MessageType.kSkillEquipRequest,
        MessageType.kEquipmentEquipRequest, MessageType.kRankingListRequest,
    ];

    private readonly GameRig rig;
    private readonly Bot bot;
    private readonly int frameRate;
    private TimeSpan lastReport;
    private DateTime launchDay;

    /// <param name="write">Takes the lines of the timeline.</param>
    public Playthrough(GameRig rig, Action<string> write, int frameRate = DefaultFrameRate)
    {
        (this.rig, this.frameRate) = (rig, frameRate);
        Launch();
        Chronicle = new Chronicle(rig, write);
        bot = new Bot(rig);
        bot.Hands.Glanced += Chronicle.Look;
    }

    public Chronicle Chronicle { get; }

    private DateTime Today =>
        TimeUtility.CalculateLastHourResetTime(rig.Clock.GetUtcNow().UtcDateTime, GameRig.Tables.Constants.DailyRefreshTime);

    /// <exception cref="StallException">The game stands still, or the server turns down what the screens offered.</exception>
    public void PlayUntil(Func<bool> isOver)
    {
        while (!isOver())
        {
            bot.TakeTurn();
            ReadPosts();

            // The calendar and the day's adverts come only with a login.
            if (Today != launchDay) Launch();
            if (Chronicle.Now - lastReport > LongestSilence) throw new StallException("The battle has nothing more to report.");
        }
    }

    /// <summary>The values on which the game and a new login disagree, once the game has reported its last kills.</summary>
    public List<string> Drift()
    {
        bot.Hands.Tidy();
        rig.ReportKills();
        return rig.Disagreements();
    }

    private void Launch()
    {
        rig.Play().Host.FramesPerSecond = frameRate;
        launchDay = Today;
    }

    private void ReadPosts()
    {
        if (rig.Link.Refused.FirstOrDefault() is { } refused) throw new StallException($"The server refused {refused}.");
        if (rig.Link.Posts.Exists(post => post.Type == MessageType.kChapterProgressRequest)) lastReport = Chronicle.Now;
        if (rig.Link.Posts.Exists(post => !Routine.Contains(post.Type))) Chronicle.Pace.NoteGain(Chronicle.Now);
        rig.Link.Posts.Clear();
    }
}
