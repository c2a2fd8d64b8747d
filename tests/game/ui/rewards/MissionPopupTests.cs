/*
 * Tests the mission popup with its daily, weekly and achievement tabs: what a claim pays, when the
 * bonus unlocks, how a reset at midnight or on Monday clears a period, and that a claim is sent
 * once however often it is tapped. Accounts are prepared on the server's side by setting counts
 * and claim times, and the tests then tap rows and compare both sides through Disagreements.
 * Rig.Link.Script delays, drops or refuses chosen posts to create the races. The clock must be
 * moved before an account is set up, since counts and claims are stamped with the current time.
 */
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Net;
using Lumenfall.Server;
using Lumenfall.UI.Missions;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class MissionPopupTests : ScreenTest
{
    private const string RowButton = "UIMissionPopupItem/Get", BonusButton = "AllClearCell/MainReward";
    private const int DailyLogin = 1001, DailySummons = 1004, DailyUpgrades = 1005, DailyTower = 1007, DailyAdverts = 1008;
    private const int WeeklyTower = 2007;

    [Fact]
    public void ClaimingThreeMissionsUnlocksTheFirstBonusAndEachPaysOnce()
    {
        // The login mission needs no preparation, so these two make three claimable rows, just
        // what the first bonus asks for.
        Play(account => Complete(account, (DailySummons, 42), (DailyUpgrades, 5)));
        var tickets = Rig.User.WeaponGachaCoupon;
        Tap("MissionButton");
        // The count is shown as it is, 42 of 30, and not cut down to the goal.
        Assert.Contains("42/30", RowTexts()[1]);

        Tap(RowButton, RowButton);
        // Two claims are one short of the bonus; the third, below, brings its button out.
        Assert.False(Host.IsShown(BonusButton));
        Tap(RowButton);
        Assert.False(Host.IsShown(RowButton));
        // Claimed rows sink to the end of the list, so they are looked for among the last three.
        Assert.Equal(3, RowTexts().TakeLast(3).Count(row => row.Contains("Claimed")));
        // No row is left to claim here, so it is the waiting bonus that keeps the badge lit.
        Assert.True(Host.IsShown("UIMissionPopup/Toggle_0/RedDot"));

        Tap(BonusButton);
        Assert.Equal(tickets + 10, Rig.User.WeaponGachaCoupon);
        // Claiming the bonus keeps the count of three and moves the goal on to the next bonus, at
        // five.
        Assert.Contains("3 / 5", Host.TextsOf("AllClear"));
        Assert.False(Host.IsShown(BonusButton));
        Assert.False(Host.IsShown("UIMissionPopup/Toggle_0/RedDot") || Host.IsShown("MissionButton/RedDot"));
        Assert.Empty(Disagreements());
    }

    [Fact]
    public void AChainOfAchievementsMovesOnAndLeavesNoRowBehindWhenItEnds()
    {
        // Giving every step of the chain a count of 100 lets the claims follow one another without
        // play between them.
        Play(account => account.Missions.FindAll(step => step is { ClearType: MissionClearType.InfiniteTry, MissionID: > 30000 })
            .ForEach(step => step.Count = 100));
        // The popup is closed and opened again without choosing a tab, and must come back on the
        // achievements, which have neither a timer nor a bonus.
        Tap("MissionButton", "UIMissionPopup/Toggle_2", "UIMissionPopup/Close", "MissionButton");
        Assert.False(Host.IsShown("TimeBox") || Host.IsShown("AllClear"));
        var (rows, gems) = (RowTexts().Count, Rig.User.Cash);

        Tap(RowButton, RowButton, RowButton, RowButton, RowButton);

        Assert.Equal(gems + 1500, Rig.User.Cash);
        // Each claim puts the next step in the place of the one paid; the fifth ends the chain, so
        // just one row disappears.
        Assert.Equal(rows - 1, RowTexts().Count);
        Assert.DoesNotContain("100/100", Host.TextsOf("UIMissionPopup"));
        Assert.Empty(Disagreements());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(7, false)]
    [InlineData(7, true)]
    public void AfterAResetRowsAndBadgesGoByTheNewPeriod(int days, bool restarts)
    {
        Play(account => Complete(account, (DailyTower, 1), (WeeklyTower, 10)));
        // One tap claims only the topmost row, the login, and leaves the tower's daily mission
        // unclaimed for the reset to take away.
        Tap("MissionButton", RowButton);
        if (restarts)
        {
            ComeBackAfter(TimeSpan.FromDays(days));
            Rig.ClosePopups();
            Tap("MissionButton");
        }
        else
        {
            Rig.ReportKills();
            Rig.Clock.Advance(TimeSpan.FromDays(days));
            // The clock alone changes nothing on the screen; a frame has to run for the game to
            // meet the new date.
            Host.Step();
            Tap("UIMissionPopup/Close", "MissionButton");
        }

        // Yesterday's unclaimed mission has lapsed, and the login is there to claim again.
        Assert.Single(Host.FindShown(RowButton));
        Assert.Contains("Rise and Shine", RowTexts()[0]);
        Assert.Contains("0 / 3", Host.TextsOf("AllClear"));
        Assert.True(Host.IsShown("UIMissionPopup/Toggle_0/RedDot"));
        var gems = Rig.User.Cash;
        Tap(RowButton);
        Assert.Equal(gems + 200, Rig.User.Cash);
        Assert.False(Host.IsShown("UIMissionPopup/Toggle_0/RedDot"));

        Tap("UIMissionPopup/Toggle_1");
        var isSameWeek = days == 1;
        // A day later the week is still the same, so the tower's weekly mission can be claimed;
        // after seven days it has lapsed with its badge.
        Assert.Equal((isSameWeek, isSameWeek), (Host.IsShown(RowButton), Host.IsShown("UIMissionPopup/Toggle_1/RedDot")));
        // Play starts on a Wednesday noon. One day on, Thursday noon is 3.5 days before Monday's
        // midnight; seven days on, Wednesday noon is 4.5 days before it. The seconds already
        // played turn 12:00 into 11:59.
        Assert.StartsWith(isSameWeek ? "3D 11:59" : "4D 11:59", Host.TextsOf("TimeBox")[^1]);

        // Only a login brings the new day of the calendar.
        Assert.Equal(restarts ? [] : ["calendar 11 day: client 1, server 2"], Disagreements());
    }

    [Theory]
    [InlineData(DailyLogin, 0)]
    [InlineData(DailyUpgrades, 0)]
    [InlineData(WeeklyTower, 4)]
    public void AClaimAnsweredAfterTheResetCountsInThePeriodThatTheServerBookedIt(int claimed, int days)
    {
        // From a Wednesday noon to a minute before midnight; daily missions restart then, weekly ones on Monday.
        var reset = Now.Date.AddDays(days + 1);
        // With 0 days the reset is the coming midnight; with 4 it is the midnight that begins
        // Monday. The account is made a minute before, so its stamps fall in the old period.
        Rig.Clock.Advance(reset.AddMinutes(-1) - Now);
        Play(account =>
        {
            // When the login itself is the claim under test it must stay unclaimed. Otherwise it
            // is marked as paid, so that the first button shown belongs to the mission tested.
            if (claimed == DailyLogin) return;

            // A count of 10 is enough for the daily upgrades and for the tower's weekly mission
            // alike.
            Complete(account, (claimed, 10));
            var login = account.Missions.Single(mission => mission.MissionID == DailyLogin);
            (login.RewardReceived, login.LastRewardReceivedTime) = (true, Now);
        });
        Rig.ReportKills();
        Rig.Clock.Advance(reset.AddSeconds(-1) - Now);
        Host.Step();
        var tab = claimed > 2000 ? "UIMissionPopup/Toggle_1" : "UIMissionPopup/Toggle_0";
        // The claim leaves about a second before the reset and its reply takes two, so it is
        // booked in the old period and answered in the new one.
        Rig.Link.Script = post => post.Type == MessageType.kMissionRewardRequest ? Fate.Delayed(2) : null;
        Tap("MissionButton", tab, RowButton);
        Rig.Link.Script = null;
        Host.RunFor(2);
        Assert.True(Now > reset);

        // The claim belongs to the period that has just ended, and today's login is there to be paid.
        Assert.Contains("0 / 3", Host.TextsOf("AllClear"));
        Tap("UIMissionPopup/Toggle_0");
        Assert.Contains("Rise and Shine", RowTexts()[0]);
        Assert.True(Host.IsShown(RowButton));
        Tap("UIMissionPopup/Close");
        Assert.True(Host.IsShown("MissionButton/RedDot"));

        // Two adverts complete today's second mission; whatever is then offered, the server pays.
        Tap("ADRewardButton");
        WatchAdvertFrom("UIADRewardPopup/ADButton");
        WatchAdvertFrom("UIADRewardPopup/ADButton");
        Rig.ClosePopups();
        Tap("MissionButton");
        // The limit of three keeps a row that refuses to go from tapping for ever; such a row
        // would then show up in the checks below.
        for (var rows = 0; rows < 3 && Host.IsShown(RowButton); rows++) Tap(RowButton);
        if (Host.IsShown(BonusButton)) Tap(BonusButton);

        Assert.Empty(Rig.Link.Refused);
        Assert.Contains("2 / 3", Host.TextsOf("AllClear"));
        var paid = Rig.Server.ReadAccount(Rig.Uid)!.Missions.Where(mission => mission.RewardReceived);
        // The server must have paid at least the login and the adverts; further paid missions are
        // allowed.
        Assert.Superset(new HashSet<int> { DailyLogin, DailyAdverts }, paid.Select(mission => mission.MissionID).ToHashSet());
        Assert.Equal(["calendar 11 day: client 1, server 2"], Disagreements());
    }

    [Theory]
    [InlineData(RowButton)]
    [InlineData(BonusButton)]
    public void AClaimTappedAgainWhileItWaitsBehindTheBattlesReportIsSentOnce(string button)
    {
        // With the login there are four claimable rows, so after three are claimed for the bonus
        // one still remains.
        Play(account => Complete(account, (DailySummons, 42), (DailyUpgrades, 5), (DailyTower, 1)));
        Tap("MissionButton");
        if (button == BonusButton) Tap(RowButton, RowButton, RowButton);
        // A row and the bonus may pay in different currencies, so both are kept and either may
        // change.
        var tickets = (Rig.User.WeaponGachaCoupon, Rig.User.Cash);

        // The hero's report at a waypoint shows no blocker, and the claim waits for its reply with its button still on show.
        Rig.Link.Script = post => post.Type == MessageType.kChapterProgressRequest ? Fate.Delayed(1) : null;
        Rig.Requests.SendChapterProgress(clear: false, indicator: false);
        Host.Tap(button);
        // Both taps fall within 0.4 seconds, while the report's reply takes a whole second, so the
        // second tap meets a claim that is still waiting.
        Host.RunFor(0.2);
        Host.Tap(button);
        Host.RunFor(0.2);
        Rig.Link.Script = null;
        Rig.Settle();

        var met = (
            Claims: Rig.Link.Posts.Count(post => post.Type == MessageType.kMissionRewardRequest),
            Refused: string.Join(", ", Rig.Link.Refused.Select(post => $"{post.Type} {post.Code}")),
            Drift: string.Join(", ", Disagreements()));
        // The bonus case counts the three row claims that unlocked it as well, 3 + 1 = 4; the row
        // case has just its own.
        Assert.Equal((button == BonusButton ? 4 : 1, "", ""), met);
        Assert.NotEqual(tickets, (Rig.User.WeaponGachaCoupon, Rig.User.Cash));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClaimWhosePostIsLostOrRefusedCanBeTappedAgain(bool isRefused)
    {
        Play(account =>
        {
            Complete(account, (DailySummons, 42));
            // With the login paid, the summons row is the only one to claim, so both attempts hit
            // the same mission.
            var login = account.Missions.Single(mission => mission.MissionID == DailyLogin);
            (login.RewardReceived, login.LastRewardReceivedTime) = (true, Now);
        });
        Tap("MissionButton");
        // The queue holds one fate, so only the first claim fails; once it is empty the script
        // gives null and later claims go through.
        var fates = new Queue<Fate>([isRefused ? Fate.Answered(RequestErrorType.kShopBuyCountNotAvailable) : Fate.Dropped]);
        Rig.Link.Script = post => post.Type == MessageType.kMissionRewardRequest && fates.TryDequeue(out var fate) ? fate : null;
        Host.Tap(RowButton);
        // A dropped post is given up only after the timeout, so the run has to outlast it before
        // the row can be tried again.
        Host.RunFor(NetworkManager.TimeOut + 1);
        Rig.Link.Script = null;
        Rig.ClosePopups();
        Tap("MissionButton", RowButton);

        var paid = Rig.Server.ReadAccount(Rig.Uid)!.Missions.Single(mission => mission.MissionID == DailySummons).RewardReceived;
        // Refused stays empty even when the first claim was answered with an error, so it does not
        // count scripted answers, only refusals by the server itself.
        Assert.Equal((true, false, 0), (paid, Host.IsShown(RowButton), Rig.Link.Refused.Count()));
    }

    /// <summary>
    /// A claim waits behind the hero's report, which shows no blocker; meanwhile the player taps it again, from the same
    /// panel, from the panel shown again after a tab or the popup's close, or after the scene changes.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(0, "UIMissionPopup/Toggle_1 UIMissionPopup/Toggle_0")]
    [InlineData(0, "UIMissionPopup/Close MissionButton")]
    [InlineData(1, "UIMissionPopup/Close MissionButton UIMissionPopup/Toggle_1")]
    [InlineData(2, "UIMissionPopup/Close MissionButton UIMissionPopup/Toggle_2")]
    [InlineData(0, "UIMissionPopup/Close StatusButton CloseBottomMenuButton MissionButton")]
    [InlineData(0, "Restart MissionButton")]
    [InlineData(1, "Restart MissionButton UIMissionPopup/Toggle_1")]
    [InlineData(0, "Midnight")]
    [InlineData(2, "Midnight")]
    public void AClaimHeldBehindTheReportIsSentOnceHoweverTheRowIsShownAgain(int tab, string between)
    {
        // Two seconds before a Thursday's midnight, or a Wednesday's noon.
        if (between == "Midnight") Rig.Clock.Advance(Now.Date.AddDays(1).AddSeconds(-2) - Now);
        // The tower's missions of each period and its first achievement are the only ones to claim, each once.
        Play(account =>
        {
            var login = account.Missions.Single(row => row.MissionID == DailyLogin);
            (login.RewardReceived, login.LastRewardReceivedTime) = (true, Now);
            // The ID picks a count that completes one step: 1 for the daily mission, 10 for the
            // weekly one and 3 for the achievements, where more would open a second step and a
            // second claim.
            account.Missions.FindAll(row => row.ClearType == MissionClearType.InfiniteTry)
                .ForEach(row => (row.Count, row.LastCountingTime) = (row.MissionID switch { < 2000 => 1, < 3000 => 10, _ => 3 }, Now));
        });
        Tap("MissionButton", $"UIMissionPopup/Toggle_{tab}");

        // The longest walk through the controls takes about 2.4 seconds with its pauses, so the
        // claim is still held when the row is tapped again. In the midnight cases the five seconds
        // carry the reply into the next day.
        Rig.Link.Script = post => post.Type == MessageType.kChapterProgressRequest ? Fate.Delayed(5) : null;
        Rig.Requests.SendChapterProgress(clear: false, indicator: false);
        Host.Tap(RowButton);
        Host.RunFor(0.2);
        // Midnight is no control; it has done its work by moving the clock above, and is left out
        // here.
        foreach (var control in between.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(step => step != "Midnight"))
        {
            if (control == "Restart")
            {
                // A restart loses the popup and the scene, so the game is played up to the open
                // screen again before the next control is tapped.
                Rig.Restart();
                Rig.Play();
                Rig.ClosePopups();
                continue;
            }

            Host.Tap(control);
            Host.RunFor(0.5);
        }

        // The row must really be offered again; if it were hidden, one claim sent would prove
        // nothing about the second tap.
        var isShownAgain = Host.IsShown(RowButton);
        if (isShownAgain) Host.Tap(RowButton);
        Host.RunFor(0.2);
        Rig.Link.Script = null;
        Rig.Settle();
        Host.RunFor(0.5);

        // Collecting the outcome in one tuple makes a failure show all five values together
        // instead of stopping at the first.
        var met = (
            ShownAgain: isShownAgain,
            Claims: Sent(MessageType.kMissionRewardRequest),
            Refused: string.Join(", ", Rig.Link.Refused.Select(post => $"{post.Type} {post.Code}")),
            ClaimShownAfter: Host.IsShown(RowButton),
            Drift: string.Join(", ", Disagreements()));
        Assert.Equal((true, 1, "", false, ""), met);
    }

    /// <summary>
    /// Sets counts in the server's account, so it belongs inside Play's set-up. Single throws on an
    /// ID that is missing or doubled, and the time stamp places the count in the day and week under
    /// way.
    /// </summary>
    private void Complete(Account account, params (int Id, int Count)[] missions)
    {
        foreach (var (id, count) in missions)
        {
            var mission = account.Missions.Single(mission => mission.MissionID == id);
            (mission.Count, mission.LastCountingTime) = (count, Now);
        }
    }

    /// <summary>
    /// Gives one list of label texts for each shown row, from the top down. Claims reorder and
    /// remove rows, so it must be read afresh after each one.
    /// </summary>
    private List<List<string>> RowTexts() => Host.FindShown(nameof(UIMissionPopupItem))
        .ConvertAll(row => row.GetAllInChildren<Label>().Select(label => label.Text).ToList());
}
