/*
 * Follows a limited offer from its appearance to the gems in the mail, and through running out
 * before or during its purchase. The first test lets the battle bring the offer; the others plant
 * one through OpenOffer and move the clock past its expiry.
 */
using Lumenfall.Engine;
using Lumenfall.UI;
using Lumenfall.UI.Shop;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class OfferTests : ShopperTest
{
    private const string Popup = nameof(UILimitProductPopup), Icon = "UILimitItem";

    [Fact]
    public void AMilestoneBringsAnOfferWhoseGemsArriveByMail()
    {
        Play(account => account.Stage = 29);
        Host.RunUntil(() => Host.IsShown(Popup), 300);
        Assert.Contains("x9000", Host.TextsOf(Popup));

        Buy($"{Popup}/Purchase");
        Assert.False(Host.IsShown(Popup) || Host.IsShown(Icon));

        var before = Gems;
        CollectMail();
        Assert.Equal(before + 9000, Gems);
        AssertServerAgrees();
    }

    [Fact]
    public void AnOfferThatRunsOutClosesItsPopupOnce()
    {
        OpenOffer();
        // Far past the one-minute expiry, so the single step that follows has to notice it.
        Rig.Clock.Advance(TimeSpan.FromHours(1));
        Host.Step();

        // A second close would raise the blocker again.
        UIManager.Instance.PopupTouchEnable();
        Host.Step(2);
        Assert.False(Host.IsShown(UIRoot.PopupBlocker));

        Host.RunFor(0.5);
        Assert.False(Host.IsShown(Popup) || Host.IsShown(Icon));
    }

    [Fact]
    public void AnOfferThatRunsOutUnderTheStoreSheetIsStillDelivered()
    {
        OpenOffer();
        var before = Gems;
        Tap($"{Popup}/Purchase");
        // The offer expires with the store's sheet already open; payment is confirmed only
        // afterwards and must still be honoured.
        Rig.Clock.Advance(TimeSpan.FromMinutes(2));
        Host.RunFor(0.5);
        Rig.ConfirmPurchase();
        Tap("UIMessagePopup/OK");

        CollectMail();
        Assert.Equal(before + 9000, Gems);
    }

    private void OpenOffer()
    {
        // Read before the launch, so the minute already runs while the game starts.
        var expiry = Now.AddMinutes(1);
        Play(account => account.Offers.Add(new LimitedIAPInfo { IapID = 702, AppearParam = 30, ExpireTime = expiry }));
        Tap(Icon);
    }
}
