using Lumenfall.UI;
using RZCore.Data;
using static RZProtocol.MessageType;

namespace Lumenfall.Headless.Chaos;

/// <summary>
/// Plays an account across the daily or the weekly reset, with every claim ready a minute before it: the claims are tapped in
/// the last seconds of the old day and answered in the first of the new one, and whatever is offered after is claimed too.
/// </summary>
internal sealed class ResetCrossings
{
    /// <summary>Time to log in and look round before the reset.</summary>
    private const double LeadSeconds = 60;

    /// <summary>The claims tapped in this last stretch of the old day are answered in the new one.</summary>
    private const double LastSeconds = 3;

    /// <summary>The longest that an answer comes after the reset, well within the time-out.</summary>
    private const double LatestAnswerSeconds = 2;

    private const int MissionTabs = 3;
    private const int CalendarDays = 7;

    private static readonly MessageType[] Claims =
        [kMainMissionRewardRequest, kMissionRewardRequest, kAttendanceRewardRequest, kPassRewardRequest];

    private readonly GameRig rig;
    private readonly Random random;
    private DateTimeOffset? holdUntil;
    private bool isWeekly;
    private int crossings;

    private ResetCrossings(GameRig rig, Random random) => (this.rig, this.random) = (rig, random);

    private HeadlessHost Host => rig.Host;

    /// <summary>Holds back the answers to claims across a reset, and has every refused claim reported.</summary>
    public static ResetCrossings Watch(GameRig rig, Random random, Trial trial)
    {
        var watch = new ResetCrossings(rig, random);
        var script = rig.Link.Script;
        rig.Link.Script = post =>
        {
            var fate = script?.Invoke(post) ?? Fate.Delivered;
            var wait = (watch.holdUntil - rig.Clock.GetUtcNow())?.TotalSeconds;
            if (wait is not > 0 || !Claims.Contains(post.Type)) return fate;

            trial.Count("claims_across_resets");
            if (watch.isWeekly) trial.Count("claims_across_weekly_resets");
            return fate with { Delay = Math.Max(fate.Delay, wait.Value + LatestAnswerSeconds * watch.random.NextDouble()) };
        };
        RefusedClaims.Watch(rig, trial);
        return watch;
    }

    /// <summary>
    /// Starts a ready account a minute before the next reset, and plays it across. The first time and every other time after
    /// it is the weekly reset, which is a daily one too, so that a run that crosses once crosses both.
    /// </summary>
    /// <param name="play">Plays on for a while, as the mode does, to bring up what the new day offers.</param>
    public void Cross(Action<TimeSpan> play)
    {
        var now = rig.Clock.GetUtcNow().UtcDateTime;
        var hour = GameRig.Tables.Constants.DailyRefreshTime;
        isWeekly = crossings++ % 2 == 0;
        var reset = isWeekly
            ? TimeUtility.CalculateNextWeeklyResetTime(now, DayOfWeek.Monday, hour)
            : TimeUtility.CalculateNextHourResetTime(now, hour);

        // The device lies switched off until then.
        rig.Clock.Advance(reset - now - TimeSpan.FromSeconds(LeadSeconds));
        rig.Play(Ready);
        holdUntil = reset;
        Host.TryRunUntil(() => rig.Clock.GetUtcNow() >= reset - TimeSpan.FromSeconds(LastSeconds), LeadSeconds);
        while (rig.Clock.GetUtcNow() < reset) ClaimWhatIsOffered();
        holdUntil = null;

        Host.RunFor(LatestAnswerSeconds + 1);
        ClaimWhatIsOffered();
        play(TimeSpan.FromMinutes(2));
        ClaimWhatIsOffered();
    }

    /// <summary>A player in the middle of the game, on a stage with a stream, with every mission of the day and week done.</summary>
    private static void Ready(Account account)
    {
        SampleAccounts.MidGame(account);
        account.Stage = 31;
        foreach (var mission in account.Missions)
        {
            if (GameRig.Tables.MissionDataStorage.GetMissionData(mission.MissionID) is not { mtype: 1 or 2 } row
                || mission.ClearType is MissionClearType.DailyClear or MissionClearType.WeeklyClear) continue;

            (mission.Count, mission.RewardReceived, mission.LastCountingTime) = (row.clearamount, false, account.LastSeen);
        }
    }

    /// <summary>Taps every claim that the quest bar, the missions and the calendar offer, and closes what it opened.</summary>
    private void ClaimWhatIsOffered()
    {
        if (rig.World.HasQuit || !rig.IsIn(SceneType.kGame)) return;

        TapIfOffered("UIMainQuest/Claim");
        if (TapIfOffered("MissionButton"))
        {
            for (var tab = 0; tab < MissionTabs; tab++)
            {
                TapIfOffered($"UIMissionPopup/Toggle_{tab}");
                TapIfOffered("UIMissionPopupItem/Get");
                TapIfOffered("AllClearCell/MainReward");
            }
        }

        if (TapIfOffered("AttendanceButton"))
        {
            for (var day = 1; day <= CalendarDays; day++) TapIfOffered($"Day_{day}");
        }

        for (var popups = 0; popups < 3 && UIManager.Instance.IsPopupOpened(); popups++) Press(Key.Back);
        Host.Step();
    }

    private bool TapIfOffered(string path)
    {
        if (Host.FindShown(path).Find(Host.CanTap) is not { } control) return false;

        Host.Tap(control);
        Host.Step(random.Next(1, 4));
        return true;
    }

    private void Press(Key key)
    {
        Host.Press(key);
        Host.Step(random.Next(1, 4));
    }
}
