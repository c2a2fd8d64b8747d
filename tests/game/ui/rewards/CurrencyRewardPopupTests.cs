/*
 * Plays the popups that hand out idle gold, gems for adverts and gold for adverts, and checks each
 * payout on the client against the server's account. A test sets up an account with Play, drives
 * the screen by control paths, then reads Rig.User for what the client holds and Disagreements for
 * any drift from the server. Waits and day changes are reached by moving the clock or by setting
 * the wait directly. The order matters: amounts and offers are read before the tap that changes
 * them.
 */
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.UI;
using Lumenfall.UI.Events;
using Lumenfall.UI.Rewards;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class CurrencyRewardPopupTests : ScreenTest
{
    /// <summary>So much that what the hero earns meanwhile is lost in the rounding.</summary>
    private const double IdleGold = 1e12;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void IdleGoldIsPaidOnceAndDoubledForAnAdvert(int factor)
    {
        Play(account => account.IdleGold = IdleGold, closesGreeting: false);
        // The advert is closed before it has paid, so only a toast may follow; the zero requests
        // show that the popup is still unclaimed for the real claim below.
        Tap("UIIdleRewardPopup/ADButton", "AdvertSheet/Close");
        Assert.Contains(Texts.Get("error.message.adnotready"), Host.TextsOf("UIToastMessage"));
        Assert.Equal(0, Sent(MessageType.kUserIdleRewardRequest));

        if (factor == 2) WatchAdvertFrom("UIIdleRewardPopup/ADButton");
        else Tap("UIIdleRewardPopup/Get");

        // Dividing by the idle gold leaves the factor itself, 1 or 2. The tolerance of 0.01 stands
        // for 1e10 gold, room enough for what battle earns meanwhile.
        Assert.Equal(factor, Rig.User.Gold / IdleGold, 0.01);
        Assert.False(UIManager.Instance.IsPopupOpened() || Host.IsShown("IdleButton"));
        Assert.Empty(Disagreements());
        Assert.Equal(0, Rig.Server.ReadAccount(Rig.Uid)?.IdleGold);
    }

    [Fact]
    public void PuttingIdleGoldOffKeepsItAndShowsTheEventOnceADay()
    {
        Play(account => account.IdleGold = IdleGold, closesGreeting: false);
        Assert.True(ClosingShowsTheEvent());
        Tap("IdleButton");
        // A second closing on the same day must not bring the event back; only the day's change
        // below does.
        Assert.False(ClosingShowsTheEvent());

        ComeBackAfter(TimeSpan.FromDays(1));
        Assert.True(Rig.User.UserInfo.IdleReward > IdleGold);
        Assert.True(ClosingShowsTheEvent());

        bool ClosingShowsTheEvent()
        {
            Tap("UIIdleRewardPopup/Close");
            var isShown = IsOpen<UISpecialEventPopup>();
            // The event popup would otherwise stay open over the button that the next step taps.
            Rig.ClosePopups();
            return isShown;
        }
    }

    [Fact]
    public void GemAdvertsPayMoreUpToTheCapAndComeBackTheNextDay()
    {
        Play(account => account.GemAdverts.ADRewardAmount = 3400);
        var gems = Rig.User.Cash;
        Tap("ADRewardButton");
        // The pair is the amount paid now and the one after it. The next advert would pay no more
        // than 3500, which is why Max replaces Next after the first one.
        Assert.Equal(["3400", "3500"], Host.TextsOf("UIADRewardPopup/Next"));

        WatchAdvertFrom("UIADRewardPopup/ADButton");
        Assert.True(Host.IsShown("UIADRewardPopup/Max") && !Host.IsShown("UIADRewardPopup/Next"));
        Assert.Contains("(2/3)", Host.TextsOf("UIADRewardPopup/ADButton"));
        WatchAdvertFrom("UIADRewardPopup/ADButton");
        WatchAdvertFrom("UIADRewardPopup/ADButton");

        // The first advert pays 3400, the second 3500 and the third 3500 again, 10400 in all; a
        // missing cap would show in the last term.
        Assert.Equal(gems + 3400 + 3500 + 3500, Rig.User.Cash);
        Assert.False(IsOpen<UIADRewardPopup>() || Host.IsShown("ADRewardButton"));
        Assert.Empty(Disagreements());
        ComeBackAfter(TimeSpan.FromDays(1));
        Assert.True(Host.IsShown("ADRewardButton"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(42)]
    public void TheGoldAdvertPaysWhatTheServerBooksAndStartsItsWaitAgain(int stage)
    {
        Play(account => account.Stage = stage);
        // Filling the wait up to its required time brings the button out without playing through
        // it.
        Rig.User.GoldADWaitTime = GameRig.Tables.Constants.GoldADRequireTime;
        Tap("GoldADButton");
        WatchAdvertFrom("UIGoldADRewardPopup/ADButton");
        Host.RunFor(1);

        // ADViewCount runs downwards from GoldADRemainCount, so one advert leaves it one lower.
        Assert.Equal(GameRig.Tables.Constants.GoldADRemainCount - 1, Rig.User.UserInfo.GoldADRewardInfo?.ADViewCount);
        Assert.False(IsOpen<UIGoldADRewardPopup>() || Host.IsShown("GoldADButton"));
        Assert.Empty(Disagreements());
    }

    [Fact]
    public void TheGoldAdvertPaysForTheStageReachedWhileItsPopupWasOpen()
    {
        Play();
        Rig.User.GoldADWaitTime = GameRig.Tables.Constants.GoldADRequireTime;
        Tap("GoldADButton");
        var (stage, offer) = (Rig.User.UserInfo.LastClearStage, Host.TextsOf("UIGoldADRewardPopup/Prize"));
        Rig.Battle.StageClear();
        // The clear is awaited on the client's own stage, and one more frame lets the open popup
        // show its new prize.
        Host.RunUntil(() => Rig.User.UserInfo.LastClearStage > stage);
        Host.Step();

        var newOffer = Host.TextsOf("UIGoldADRewardPopup/Prize");
        WatchAdvertFrom("UIGoldADRewardPopup/ADButton");

        // The server pays for the stage that it knows when the claim arrives.
        Assert.DoesNotContain(Disagreements(), value => value.StartsWith($"{ItemType.Gold} "));
        // Had the prize stayed the same, the check above would pass without proving anything about
        // the stage.
        Assert.NotEqual(offer, newOffer);
    }
}
