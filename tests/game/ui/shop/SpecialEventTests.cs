/*
 * Plays the special event, whose goals are reached by defeats and claimed in order: free, for an
 * advert, or for money. OpenWith seeds the account with a defeat count and the goals already
 * claimed, then opens the popup for the test to tap. A paid goal needs two exchanges with the
 * server, the validation of the payment and then the claim of the reward, and the tests lose each
 * of them in turn. Others cover the last goal, the countdown to the end, and a list that is closed
 * before its first scroll.
 */
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.UI;
using Lumenfall.UI.Events;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class SpecialEventTests : ShopperTest
{
    private const string Thanks = "UIRewardPopup/OK";

    [Fact]
    public void GoalsAreClaimedInOrderForFreeForAnAdvertAndForMoney()
    {
        OpenWith(kills: 2100, claimed: 0);
        var before = Gems;
        // With 2100 defeats goal 4 is reached but waits for the goals before it, while goal 8 is
        // still locked. Neither may be bought.
        Assert.True(Host.IsShown("Goal_4/Premission") && Host.IsShown("Goal_8/Lock"));
        Assert.False(Host.CanTap("Goal_4/Purchase") || Host.CanTap("Goal_8/Purchase") || Host.IsShown("Goal_4/Act"));

        Tap("Goal_1/Get", Thanks, "Goal_2/AD");
        Rig.WatchAdvert();
        Tap(Thanks, "Goal_3/Get", Thanks, "Goal_4/Purchase");
        Rig.ConfirmPurchase();
        Tap(Thanks);

        // Goal 4 gives 4000 and the goals before it 600 together. Unlike shop goods, these gems
        // arrive without the mail.
        Assert.Equal(before + 200 + 400 + 4000, Gems);
        Assert.Equal(["Claimed"], Host.TextsOf("Goal_4/Purchase"));
        Assert.False(Host.IsShown("SpecialEventButton/RedDot"));

        // The count must move on during play, so the comparison with the server also covers
        // defeats made after the account was seeded.
        var count = Host.TextsOf("DefeatCount")[0];
        Host.RunUntil(() => Host.TextsOf("DefeatCount")[0] != count);
        AssertServerAgrees();
    }

    [Fact]
    public void APaidGoalWhoseClaimIsLostIsClaimedAtTheNextTapAndNotOfferedForSaleAgain()
    {
        OpenWith(kills: 2100, claimed: 3);
        var before = Gems;
        // The payment is validated and only the claim is lost, so the goal is paid for but its
        // reward is not handed out.
        Rig.Link.Script = post => post.Type == MessageType.kSpecialEventRewardRequest ? Fate.Dropped : null;
        Tap("Goal_4/Purchase");
        Rig.ConfirmPurchase();
        Rig.Link.Script = null;

        Rig.Play().ClosePopups();
        Tap("SpecialEventButton");
        // Read before the loop taps anything, because the claim changes the caption. It must offer
        // the claim and not the price.
        var caption = Host.TextsOf("Goal_4/Purchase");

        // The product sells once: a second sale would be refused now and at every later launch, and pay out nothing.
        for (var launch = 1; launch <= 2; launch++)
        {
            // The first pass makes the claim. The button may no longer respond in the second,
            // hence the check before the tap.
            if (Host.CanTap("Goal_4/Purchase")) Tap("Goal_4/Purchase");
            Rig.Play().ClosePopups();
            Tap("SpecialEventButton");
        }

        var claimed = Rig.User.UserInfo.SpecialGroupInfos[0].EventInfoList?.Find(goal => goal.ID == 4)?.RewardReceived;
        var refused = string.Join(", ", Rig.Link.Refused.Select(post => post.Type));
        // No refused post, the reward marked as received, 4000 gems paid once, and a single order
        // request over all the launches.
        Assert.Equal(("", true, before + 4000, 1), (refused, claimed, Gems, Sent(MessageType.kIAPReadyRequest)));
        Assert.Equal(["Claim"], caption);
    }

    [Fact]
    public void APaidGoalWhoseValidationIsLostIsNotSoldAgain()
    {
        OpenWith(kills: 2100, claimed: 3);
        var before = Gems;
        Rig.Link.Script = post => post.Type == MessageType.kIAPValidationRequest ? Fate.Dropped : null;
        Tap("Goal_4/Purchase");
        Rig.ConfirmPurchase();

        Rig.Link.Script = null;
        Rig.ClosePopups();
        // This tap sends the kept validation again instead of opening a sheet. The goal then
        // counts as paid, and the next tap claims it.
        Tap("SpecialEventButton", "Goal_4/Purchase");
        Assert.False(Host.IsShown("StoreSheet"));
        Tap("Goal_4/Purchase", Thanks);
        Assert.Equal(before + 4000, Gems);
    }

    [Fact]
    public void TheLastGoalGivesTheCostumeAndRetiresTheButton()
    {
        OpenWith(kills: 15_000, claimed: 9);
        Assert.Equal(["MAX"], Host.TextsOf("DefeatCount"));
        // A position above zero shows that the list has scrolled down towards the last goal by
        // itself.
        Assert.True(Host.FindShown("UISpecialEventPopup/ScrollView")[0].Require<ScrollView>().Position > 0);

        Tap("Goal_10/Get", Thanks);
        Assert.Equal(1, Rig.User.GetEquipment(30005)?.Count);
        Assert.False(Host.IsShown("SpecialEventButton"));
        AssertServerAgrees();
    }

    [Fact]
    public void AnEventCountsDownToItsEndHoweverFarAndOnceOverClosesItselfWithoutABlocker()
    {
        OpenWith(kills: 0, claimed: 0);
        var left = (GameRig.Tables.SpecialEventStorage.GetGroupData(1)?.EndTime ?? Now) - Now;
        // The days are matched exactly and without a cap, but the hours, minutes and seconds only
        // by shape, since they run on between the two readings.
        Assert.Matches($@"^{left.Days}D \d\d : \d\d : \d\d$", Assert.Single(Host.TextsOf("UISpecialEventPopup/Time")));

        // 49 hours are 2 days and 1 hour, so one frame later the text has dropped just below 2D 01
        // : 00, to 2D 00 : 59.
        Rig.Clock.SetUtcNow(GameRig.Tables.SpecialEventStorage.GetGroupData(1)?.EndTime.AddHours(-49) ?? Now);
        Host.Step();
        Assert.StartsWith("2D 00 : 59", Host.TextsOf("UISpecialEventPopup/Time")[0]);

        Rig.ClosePopups();
        Rig.Clock.SetUtcNow(new DateTimeOffset(2081, 1, 1, 0, 0, 0, TimeSpan.Zero));
        // The popup is set up again after the event's end, so it has to close itself and also take
        // away the loading cover.
        Screens.Find<UISpecialEventPopup>()?.SetPopup(1);
        Host.RunFor(0.5);
        Assert.False(Host.IsShown(nameof(UISpecialEventPopup)) || UIManager.Instance.IsLoading);
    }

    /// <summary>
    /// The day's first greeting opens the event list when the calendar closes, and the list scrolls to the next goal a moment
    /// later; in each frame before that the player closes the list, or the scene is left as the message that the account
    /// logged in elsewhere leaves it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEventListLeftBeforeItsFirstScrollThrowsNothingAndLeavesNothingCovered(bool leavesScene)
    {
        // Results are gathered for all the frames and judged together at the end, so a failure
        // names each frame that went wrong.
        List<string> met = [];
        for (var frame = 0; frame <= 8; frame++)
        {
            // Goals 1 to 3 are claimed and goal 4 is reached, which gives the list a goal to
            // scroll to. The greeting stays open because its closing is what opens the list.
            Play(account => account.Events[0].EventInfoList?.ForEach(goal => (goal.Count, goal.RewardReceived) = (2100, goal.ID <= 3)),
                closesGreeting: false);
            Host.RunUntil(IsOpen<UIAttendancePopup>);
            Screens.Find<UIAttendancePopup>()?.Close();
            var isListOpen = IsOpen<UISpecialEventPopup>();
            Host.Step(frame);
            if (leavesScene) OrskSceneManager.Instance.ChangeScene(SceneType.kLogin);
            else Screens.Find<UISpecialEventPopup>()?.Close();

            var scene = leavesScene ? SceneType.kLogin : SceneType.kGame;
            Host.RunUntil(() => OrskSceneManager.Instance is { IsSceneLoadedCompletly: true } scenes && scenes.CurrentScene == scene);
            // A second more gives a scroll still pending the time to run against the closed list
            // or the departed scene.
            Host.RunFor(1);
            met.Add($"{frame}: {(isListOpen ? "opened" : "not opened")}, {(UIManager.Instance.IsLoading ? "covered" : "clear")}");
        }

        Assert.All(met, frame => Assert.EndsWith("opened, clear", frame));
    }

    private void OpenWith(int kills, int claimed)
    {
        // Each goal gets the same count, and those with an ID up to claimed are marked as
        // received: with 3, goals 1 to 3 are done and goal 4 is next.
        Play(account => account.Events[0].EventInfoList?.ForEach(goal =>
            (goal.Count, goal.RewardReceived) = (kills, goal.ID <= claimed)));
        Tap("SpecialEventButton");
    }
}
