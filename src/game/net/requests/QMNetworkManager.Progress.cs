namespace Lumenfall.Net;

// The report that carries the battle's counters to the server.
public sealed partial class QMNetworkManager
{
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(2);

    private static bool HasUnreportedProgress =>
        GameManager.InstanceOrNull is { MonsterKillCount: > 0 } or { BossKillCount: > 0 } or { SkillUserCount: > 0 };

    /// <summary>Reports the kills and skill uses since the last report, and adds the rewards that come back.</summary>
    /// <param name="clear">Whether the stage was won.</param>
    /// <param name="goldBuff">Whether the gold buff has just run out.</param>
    /// <param name="indicator">Whether the loading blocker shows meanwhile.</param>
    public void SendChapterProgress(
        bool clear, Action? onSuccess = null, Action? onFail = null, bool goldBuff = false, bool indicator = true)
    {
        var battle = GameManager.InstanceOrNull;
        var report = new ChapterProgressRequest
        {
            Stage = User.UserInfo.LastClearStage,
            IsClear = clear,
            GoldBuff = goldBuff,
            MonsterCount = battle?.MonsterKillCount ?? 0,
            BossCount = battle?.BossKillCount ?? 0,
            SkillUseCount = battle?.SkillUserCount ?? 0,
        };
        ResetCounters();
        unansweredReports.Add(report);

        // Unlike every other operation, the report keeps the flag up through its callbacks.
        WaitPacket = true;
        Send<ChapterProgressResult>(
            report,
            result => ThenStopWaiting(() =>
            {
                unansweredReports.Remove(report);
                ApplyProgress(result, clear);
                onSuccess?.Invoke();
            }),
            () => ThenStopWaiting(() =>
            {
                unansweredReports.Remove(report);
                onFail?.Invoke();
            }),
            Manner.ReadsNoResult | (indicator ? Manner.Plain : Manner.LeavesBlockerAlone));
    }

    private readonly List<ChapterProgressRequest> unansweredReports = [];

    /// <summary>Reports sent and not yet answered. Requests go one at a time: the server meets these after every answered one.</summary>
    internal IReadOnlyList<ChapterProgressRequest> UnansweredReports => unansweredReports;

    private bool isLastReportSent;

    /// <summary>The report of the quit confirmation, which goes out from any scene, signed in or not.</summary>
    public void SendLastReport()
    {
        isLastReportSent = true;

        // Before the first login there is no player record to take the stage from, and reading it would stop the quit.
        if (User.HasPlayer) SendChapterProgress(clear: false);
    }

    /// <summary>Sends the last report of a battle when the window is closed, and waits briefly so that it is not lost.</summary>
    protected override void OnQuit()
    {
        if (!isLastReportSent && IsLoggedIn && OrskSceneManager.InstanceOrNull?.CurrentScene == SceneType.kGame)
        {
            SendChapterProgress(clear: false);
        }

        // Without the wait the report never leaves: the transport posts on its frames, and the host ends the process next.
        Transport.Flush(QuitPatience);
    }

    private static void ResetCounters()
    {
        if (GameManager.InstanceOrNull is { } battle) battle.MonsterKillCount = battle.BossKillCount = battle.SkillUserCount = 0;
    }

    private static void ApplyProgress(ChapterProgressResult result, bool wasClear)
    {
        if (result.RewardResult is { } reward) User.AddReward(reward, effect: false);
        foreach (var levelReward in result.LevelUpRewardResultList ?? []) User.AddReward(levelReward, effect: false);
        if (!wasClear || result.LimitInfos is not { } offers) return;

        User.UserInfo.LimitedIAPInfo = offers;
        Screens.Top?.SetLimit();
    }

    private void ThenStopWaiting(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        finally
        {
            WaitPacket = false;
        }
    }
}
