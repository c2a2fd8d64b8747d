/*
 * Covers the pass popup: which rewards can be claimed, what buying the pass opens, and how its
 * tabs behave. Claims are judged by the number of reward requests sent as well as by the gems and
 * coupons gained, so a repeated tap that posts twice is caught. The tab tests rely on the tabs
 * sharing one popup, its blocker and one list.
 */
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.UI;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class PassTests : ShopperTest
{
    [Fact]
    public void PremiumRewardsWaitForThePurchaseAndOneClaimMarksBoth()
    {
        Play(account => account.Tower.LastClearedStage = 2);
        var (gems, stones) = (Gems, Rig.User.EquipmentUpgradeCoupon);
        // Two cleared tower stages reach tier 301 but not 302. Neither tap on a reward may send
        // anything: Pre1 still needs the purchase and tier 302 is out of reach.
        Tap("PassButton", "UIPassPopup/Toggle_2", "Tier_301/Pre1", "Tier_302/Free");
        Assert.Equal(0, Sent(MessageType.kPassRewardRequest));
        Assert.False(Host.IsShown("Tier_301/Gauge/Fill"));

        // The second tap falls on a reward already claimed and adds no request.
        Tap("Tier_301/Free", "Tier_301/Free");
        Assert.False(Host.IsShown("UIPassPopup/Toggle_2/RedDot"));

        Buy("UIPassPopup/Purchase");
        Assert.True(Host.IsShown("UIPassPopup/Toggle_2/RedDot"));
        Assert.False(IsAvailable("UIPassPopup/Purchase") || Host.IsShown("Tier_301/Plus"));

        Tap("Tier_301/Pre2", "Tier_301/Pre1");
        // The three checks are the free reward and both premium ones. The two requests are one for
        // the free reward and one for the premium pair.
        Assert.Equal(3, Host.FindShown("Tier_301/Check").Count);
        Assert.Equal(2, Sent(MessageType.kPassRewardRequest));
        Assert.Equal((gems + 400 + 1600, stones + 400), (Gems, Rig.User.EquipmentUpgradeCoupon));
        AssertServerAgrees();

        Tap("UIPassPopup/Toggle_0");
        Assert.Contains("$4.99", Host.TextsOf("UIPassPopup/Purchase"));
    }

    /// <summary>
    /// The tabs' pause and a slow claim share the blocker: the player taps a tab and the claim on every frame, and each
    /// reward is claimed once, with the controls free again once the claims are answered.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(1.5)]
    public void TabsAndAClaimTappedOnEveryFrameClaimEachRewardOnce(double replySeconds)
    {
        Play(account => account.Tower.LastClearedStage = 2);
        Tap("PassButton", "UIPassPopup/Toggle_2");
        Rig.Link.Script = post => post.Type == MessageType.kPassRewardRequest ? Fate.Delayed(replySeconds) : null;
        string[] controls = ["Tier_301/Free", "UIPassPopup/Toggle_1", "UIPassPopup/Toggle_2", "Tier_302/Free"];
        for (var frame = 0; frame < 6 * Host.FramesPerSecond; frame++)
        {
            // Goes round the four controls, one a frame, for six seconds, which outlasts even the
            // 1.5-second reply. Tier 302 is not reached, so a single request is right.
            if (controls[frame % controls.Length] is var control && Host.CanTap(control)) Host.Tap(control);
            Host.Step();
        }

        Rig.Settle();
        Host.RunFor(1);
        Assert.Equal((false, 1), (UIManager.Instance.IsLoading, Sent(MessageType.kPassRewardRequest)));
        AssertServerAgrees();
    }

    [Fact]
    public void EachTabReopensWhereItWasLeft()
    {
        Play();
        Tap("PassButton", "UIPassPopup/Toggle_1");
        var list = Host.FindShown("UIPassPopup/ScrollView")[0].Require<ScrollView>();
        list.ScrollTo(500);

        Tap("UIPassPopup/Toggle_3");
        // The same list object serves the tabs, so this reads the newly opened tab's own start.
        Assert.Equal(0, list.Position);
        Tap("UIPassPopup/Toggle_1", "UIPassPopup/Close", "PassButton");
        // Closing the popup keeps both the chosen tab and its position.
        Assert.Equal(500, list.Position);
        Assert.True(Host.IsShown("Tier_223"));
        Assert.False(Host.IsShown("Tier_223/Gauge"));
    }
}
