using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Net;
using Lumenfall.Services;
using Lumenfall.UI;
using Lumenfall.UI.Shop;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>Purchases whose paths cross with lost replies, restarts and other flows.</summary>
public sealed class StoreCrossingTests : ShopperTest
{
    [Theory]
    [InlineData("reply lost")]
    [InlineData("reply too late")]
    public void ANoAdsWhoseResendAtTheStartIsHeardButNotAnsweredIsDeliveredWhenSentOnceMore(string loss)
    {
        Play();
        var before = Gems;

        // The first validation never reaches the server, so the next login does not bring the purchase.
        BuyLosingTheValidation(Fate.Dropped, "NoAdsButton", $"{NoAds}/Purchase");

        // Sent again as the game starts after the login: the server grants it, and its answer is lost once more.
        var isFirst = true;
        Rig.Link.Script = post =>
        {
            if (post.Type != MessageType.kIAPValidationRequest || !isFirst) return null;
            isFirst = false;
            return loss is "reply lost" ? Fate.ReplyDropped : Fate.Delayed(NetworkManager.TimeOut + 2);
        };
        Rig.Play().Settle();
        Host.RunFor(3);
        Rig.ClosePopups();
        Assert.NotNull(StoredPurchases.Paid);

        // Sent once more before the next purchase: the server calls it finished.
        Rig.Link.Script = null;
        Tap("ShopButton", $"{NoAds}/Purchase");
        Rig.Settle();
        Rig.ClosePopups();
        Assert.Equal(1, Sold(101));
        Assert.Equal(
            [null, RequestErrorType.kNoError, RequestErrorType.kIAPTransactionAlreadyFinished],
            Rig.Link.Posts.Where(post => post.Type == MessageType.kIAPValidationRequest).Select(post => post.Code));
        Assert.Equal((null, false), (StoredPurchases.Paid, Host.IsShown("NoAdsButton")));

        AssertNoAdsDelivered(before);
    }
}
