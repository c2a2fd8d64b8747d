using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Net;
using Lumenfall.Server;
using Lumenfall.Services;
using Lumenfall.UI;
using Lumenfall.UI.Buffs;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>
/// A player with no-ads taps an advert-paid control again while its request waits behind the battle's report, which shows no
/// blocker.
/// </summary>
public sealed class HeldAdvertTapTests : ScreenTest
{
    private const int NoAdsProduct = 101, DailyAdvertPackage = 202;

    public static TheoryData<string, string> Controls => new()
    {
        { "double speed", "x2ButtonRemain" },
        { "tower", "UIInfiniteDungeonPopup/EnterAD" },
        { "buff", "Buff_kGold/Confirm" },
        { "buff again", "UIBuffReactivePopup/ADButton" },
        { "event goal", "Goal_2/AD" },
        { "shop package", "Package_202/AD" },
    };

    /// <summary>A player with no-ads and one advert watched, on the control's screen.</summary>
    private void Open(string feature, bool noAds = true)
    {
        Play(account =>
        {
            account.Purchases.Single(count => count.IapID == NoAdsProduct).Count = noAds ? 1 : 0;
            account.Purchases.Single(count => count.IapID == DailyAdvertPackage).Count = 2;
            (account.Tower.LastClearedStage, account.Tower.Ticket, account.Tower.ADTicket) = (3, 0, 1);
            account.Events[0].EventInfoList?.ForEach(goal => (goal.Count, goal.RewardReceived) = (2100, goal.ID <= 1));
            if (feature == "buff again") account.Buffs.Single(buff => buff.Type == BuffType.kGold).EndTime = Now.AddSeconds(15);
        });
        switch (feature)
        {
            case "tower": Tap("InfiniteTowerButton"); break;
            case "buff": Tap("BuffButton"); break;
            case "buff again": Host.RunUntil(IsOpen<UIBuffReactivePopup>, 30); break;
            case "event goal": Tap("SpecialEventButton"); break;
            case "shop package": Tap("ShopButton"); break;
        }

        Rig.Settle();
    }

    [Theory]
    [MemberData(nameof(Controls))]
    public void ASecondTapWhileTheActionIsHeldDoesNothing(string feature, string control)
    {
        Open(feature);

        // The hero's report at a waypoint shows no blocker, and the action waits for its reply.
        Rig.Link.Script = post => post.Type == MessageType.kChapterProgressRequest ? Fate.Delayed(1) : null;
        Rig.Requests.SendChapterProgress(clear: false, indicator: false);
        Host.Tap(control);
        Host.RunFor(0.2);
        Host.Tap(control);
        Host.RunFor(0.2);
        var toasts = Host.TextsOf(nameof(UIToastMessage));
        Rig.Link.Script = null;
        Rig.Settle();

        // What the player met: a toast, the mission's row, what the server refused, and what a new login would change.
        var met = (
            Toasts: string.Join(", ", toasts.Concat(Host.TextsOf(nameof(UIToastMessage)))),
            Row: AdvertMissionRow(),
            Refused: string.Join(", ", Rig.Link.Refused.Select(post => $"{post.Type} {post.Code}")),
            Drift: string.Join(", ", Disagreements()));
        Assert.Equal(("", "1/2", "", ""), met);
    }

    /// <summary>
    /// The action waits behind the report while the player closes the control's screen and opens it again, where the control
    /// is shown afresh and tapped again. Without no-ads the advert is watched to its end, and the kills made meanwhile are
    /// reported behind the blocker; the tower's leaders are fetched behind it too, after the report.
    /// </summary>
    [Theory]
    [InlineData("tower", "UIInfiniteDungeonPopup/EnterAD", true, false)]
    [InlineData("tower", "UIInfiniteDungeonPopup/EnterAD", false, false)]
    [InlineData("buff", "Buff_kGold/Confirm", true, true)]
    [InlineData("buff", "Buff_kGold/Confirm", false, false)]
    [InlineData("event goal", "Goal_2/AD", true, true)]
    [InlineData("event goal", "Goal_2/AD", false, false)]
    [InlineData("shop package", "Package_202/AD", true, true)]
    [InlineData("shop package", "Package_202/AD", false, true)]
    public void ATapOnTheScreenOpenedAgainWhileTheActionIsHeldDoesNothing(
        string feature, string control, bool noAds, bool isReachable)
    {
        Open(feature, noAds);
        var opener = feature switch
        {
            "tower" => "InfiniteTowerButton",
            "buff" => "BuffButton",
            "event goal" => "SpecialEventButton",
            _ => "ShopButton",
        };
        Rig.Link.Script = post => post.Type == MessageType.kChapterProgressRequest ? Fate.Delayed(9) : null;
        Rig.Requests.SendChapterProgress(clear: false, indicator: false);

        var adverts = TapAndWatch();
        var isShownAgain = false;
        if (!UIManager.Instance.IsLoading)
        {
            UIManager.Instance.OpenPopups.ToList().ForEach(popup => popup.Close());
            Host.RunFor(0.5);
            Host.Tap(opener);
            for (var frame = 0; frame < 2 * Host.FramesPerSecond && !Host.CanTap(control); frame++) Host.Step();
            isShownAgain = Host.CanTap(control);
            adverts += TapAndWatch();
        }

        Rig.Link.Script = null;
        Rig.Settle();

        var met = (
            ShownAgain: isShownAgain, Adverts: adverts, Row: AdvertMissionRow(),
            Refused: string.Join(", ", Rig.Link.Refused.Select(post => $"{post.Type} {post.Code}")),
            Drift: string.Join(", ", Disagreements()));
        Assert.Equal((isReachable, noAds ? 0 : 1, "1/2", "", ""), met);

        int TapAndWatch()
        {
            if (Host.CanTap(control)) Host.Tap(control);
            for (var frame = 0; frame < Host.FramesPerSecond && !Host.IsShown(nameof(AdvertSheet)); frame++) Host.Step();
            if (!Host.IsShown(nameof(AdvertSheet))) return 0;

            Rig.TapWhenReady("AdvertSheet/Collect");
            Host.RunUntil(() => !NIMBAdvertController.IsShowingAds);
            Host.RunFor(0.5);
            return 1;
        }
    }

    public static TheoryData<string, string, string> LostAnswers()
    {
        var rows = new TheoryData<string, string, string>();
        foreach (var control in Controls)
        {
            foreach (var fate in (string[])["post lost", "refused", "session lapsed"]) rows.Add((string)control[0], (string)control[1], fate);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(LostAnswers))]
    public void AnActionWhoseAnswerIsLostOrRefusedLeavesItsControlToTryAgain(string feature, string control, string fate)
    {
        Open(feature);
        var request = feature switch
        {
            "tower" => MessageType.kInfiniteDungeonStartRequest,
            "event goal" => MessageType.kSpecialEventRewardRequest,
            "shop package" => MessageType.kIAPCountUpdateRequest,
            _ => MessageType.kBuffRequest,
        };
        var answers = new Queue<Fate>([fate switch
        {
            "post lost" => Fate.Dropped,
            "refused" => Fate.Answered(RequestErrorType.kShopBuyCountNotAvailable),
            _ => Fate.Answered(RequestErrorType.kSessionExpired),
        }]);
        Rig.Link.Script = post => post.Type == MessageType.kChapterProgressRequest ? Fate.Delayed(1)
            : post.Type == request && answers.TryDequeue(out var answer) ? answer : null;
        Rig.Requests.SendChapterProgress(clear: false, indicator: false);

        // Taps on every frame of the round trip and of its time-out.
        for (var frame = 0; frame < (NetworkManager.TimeOut + 2) * Host.FramesPerSecond; frame++)
        {
            if (Host.CanTap(control)) Host.Tap(control);
            Host.Step();
        }

        Rig.Link.Script = null;
        Rig.Settle();
        if (Host.CanTap(control)) Host.Tap(control);
        Rig.Settle();

        // The action was done once, and the server refused no copy of it (the scripted answer never reached it).
        var met = (Granted: Rig.Link.Posts.Count(post => post.Type == request && post.Code == RequestErrorType.kNoError),
            Refused: string.Join(", ", Rig.Link.Refused.Select(post => $"{post.Type} {post.Code}")));
        Assert.Equal((1, ""), met);
    }

    [Theory]
    [MemberData(nameof(Controls))]
    public void AnAdvertClosedUnwatchedWhileTheActionIsHeldLeavesTheControlToTryAgain(string feature, string control)
    {
        Open(feature, noAds: false);
        Rig.Link.Script = post => post.Type == MessageType.kChapterProgressRequest ? Fate.Delayed(1) : null;
        Rig.Requests.SendChapterProgress(clear: false, indicator: false);

        // Taps on every frame until the advert covers the control, and then it is closed before its end.
        Host.RunUntil(() =>
        {
            if (Host.CanTap(control)) Host.Tap(control);
            return Host.IsShown(nameof(AdvertSheet));
        }, 5);
        Host.MinimiseFor(TimeSpan.FromSeconds(20));
        Rig.TapWhenReady("AdvertSheet/Close");
        Host.RunFor(0.5);
        var sheetsAfterClose = Host.FindShown(nameof(AdvertSheet)).Count;
        Rig.Link.Script = null;
        Rig.Settle();

        Rig.TapWhenReady(control);
        Host.RunFor(0.5);
        var isOfferedAgain = Host.IsShown(nameof(AdvertSheet));
        if (isOfferedAgain) Rig.WatchAdvert();
        Rig.Settle();

        var met = (SheetsAfterClose: sheetsAfterClose, OfferedAgain: isOfferedAgain,
            Refused: string.Join(", ", Rig.Link.Refused.Select(post => $"{post.Type} {post.Code}")),
            Row: AdvertMissionRow(), Drift: string.Join(", ", Disagreements()));
        Assert.Equal((0, true, "", "1/2", ""), met);
    }
}
