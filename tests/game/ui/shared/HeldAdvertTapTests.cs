using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Server;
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

    [Theory]
    [MemberData(nameof(Controls))]
    public void ASecondTapWhileTheActionIsHeldDoesNothing(string feature, string control)
    {
        Play(account =>
        {
            account.Purchases.Single(count => count.IapID == NoAdsProduct).Count = 1;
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
}
