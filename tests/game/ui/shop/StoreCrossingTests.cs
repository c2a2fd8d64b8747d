/*
 * Drives shop purchases through the game, the store sheet and the server, and breaks them on the
 * way with lost or altered posts, restarts and a second client. Rig.Link.Script decides the fate
 * of a post, so tests set it back to null before a step that has to get through. The outcome is
 * read in three places: Sold for the server's count, StoredPurchases.Paid for the purchase still
 * kept on the device, and Gems for what the player received. The gem pack arrives by mail, so its
 * gems are compared only after CollectMail.
 */
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Net;
using Lumenfall.Player;
using Lumenfall.Server;
using Lumenfall.Services;
using Lumenfall.Store;
using Lumenfall.UI;
using Lumenfall.UI.Shop;
using RZCore.Data;
using RZProtocol;
using RZProtocol.Utility;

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
        // Only the first validation after this point loses its answer. The flag lets later ones
        // through, because returning null leaves a post to its normal course.
        Rig.Link.Script = post =>
        {
            if (post.Type != MessageType.kIAPValidationRequest || !isFirst) return null;
            isFirst = false;
            return loss is "reply lost" ? Fate.ReplyDropped : Fate.Delayed(NetworkManager.TimeOut + 2);
        };
        Rig.Play().Settle();
        // Three seconds outlast the two by which the late reply misses the timeout, so the
        // purchase must still be kept after such a reply.
        Host.RunFor(3);
        Rig.ClosePopups();
        Assert.NotNull(StoredPurchases.Paid);

        // Sent once more before the next purchase: the server calls it finished.
        Rig.Link.Script = null;
        Tap("ShopButton", $"{NoAds}/Purchase");
        Rig.Settle();
        Rig.ClosePopups();
        Assert.Equal(1, Sold(101));
        // One entry per validation sent: null for the one that never reached the server, kNoError
        // for the grant whose answer was lost, and the finished code for the repeat. With Sold at
        // 1, this shows that the repeat granted nothing more.
        Assert.Equal(
            [null, RequestErrorType.kNoError, RequestErrorType.kIAPTransactionAlreadyFinished],
            Rig.Link.Posts.Where(post => post.Type == MessageType.kIAPValidationRequest).Select(post => post.Code));
        Assert.Equal((null, false), (StoredPurchases.Paid, Host.IsShown("NoAdsButton")));

        AssertNoAdsDelivered(before);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaleMadeJustBeforeTheGameEndsIsHandedBackAtTheNextLaunchAndArrivesByMail(bool quits)
    {
        Play();
        var before = Gems;
        Tap("ShopButton");
        Rig.TapWhenReady($"{GemPack}/Purchase");
        Host.RunUntil(() => Host.CanTap("StoreSheet/Confirm"));
        // Taken before the restart, because the Store property looks the service up in the rig's
        // current world.
        var store = Store;

        // Sold, and ended before the store tells the game on the next frame.
        Host.Tap("StoreSheet/Confirm");
        // With quits the game ends in an orderly way first; without it the game is simply cut off.
        // Neither ending may lose the sale.
        Rig.Restart(quitFirst: quits);
        Rig.Play().Settle();
        Rig.ClosePopups();

        Assert.Equal((1, 1, null), (store.Sales.Count, Sold(502), StoredPurchases.Paid));
        CollectMail();
        Assert.Equal(before + 5500, Gems);
        Assert.Empty(Disagreements());
    }

    [Fact]
    public void ASaleThatNoPurchaseWaitsForIsValidatedInTheGame()
    {
        Play();
        var before = Gems;
        var store = Store;
        Tap("ShopButton");
        Rig.TapWhenReady($"{GemPack}/Purchase");
        Host.RunUntil(() => Host.CanTap("StoreSheet/Confirm"));
        Host.Tap("StoreSheet/Confirm");

        // The store tells the game of the sale only after the purchase has given up waiting for it.
        IAPManager.Instance.OnPurchaseFailed(store.Products.Values.First(), PurchaseFailureReason.ProductUnavailable);
        // Runs the frames on which the sale reaches the game, now that no purchase is waiting for
        // it.
        Host.RunFor(1);
        Rig.Settle();
        Rig.ClosePopups();

        Assert.Equal((1, 1, null), (store.Sales.Count, Sold(502), StoredPurchases.Paid));
        // Validation alone is not enough: the sale must also be finished with the store, or it
        // would still be listed here.
        Assert.Empty(StandInStore.Unfinished());
        Tap("UIShopPopup/Close");
        CollectMail();
        Assert.Equal(before + 5500, Gems);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADailyPackPaidJustBeforeItsResetIsNotCountedInTheNewDayWhenItsLostReplyIsSentAgain(bool relaunches)
    {
        Play();
        // The purchase is made one minute before the daily reset. The two minutes added after it
        // put the resend one minute into the new day.
        Rig.Clock.Advance(ResetTimes.NextDay - TimeUtility.UtcNow - TimeSpan.FromMinutes(1));
        Host.Step();
        BuyLosingTheValidation(Fate.ReplyDropped, "ShopButton", $"{DailyPaid}/Purchase");
        Rig.Link.Script = null;
        Rig.Clock.Advance(TimeSpan.FromMinutes(2));

        // The kept purchase goes out either through a relaunch or within the running game, and
        // both ways must give the same codes and counts.
        SendTheKeptPurchaseAgain(relaunches, DailyPaid);

        Assert.Equal(
            [RequestErrorType.kNoError, RequestErrorType.kIAPTransactionAlreadyFinished],
            Rig.Link.Posts.Where(post => post.Type == MessageType.kIAPValidationRequest).Select(post => post.Code));
        // The pack shows its full allowance, so yesterday's purchase was not charged to today. The
        // next check has game and server agree on it.
        Assert.Contains("2/2", Host.TextsOf(DailyPaid));
        Assert.DoesNotContain(Disagreements(), value => value.Contains("product"));
    }

    [Fact]
    public void APurchaseSentAgainAfterAnotherDeviceOfTheAccountBoughtTheSamePackIsGranted()
    {
        Play();
        var before = Gems;
        BuyLosingTheValidation(Fate.Dropped, "ShopButton", $"{GemPack}/Purchase");
        Rig.Link.Script = null;

        // The account's other device buys the same pack while the first one's validation waits.
        var other = new DirectClient(Rig.Server.Handle);
        other.Login(Rig.User.UserProperty.userID!, Rig.User.UserProperty.userPW!);
        var gems = GameRig.Tables.ShopDataStorage.GetIAPData(502)!;
        // The order has to be opened first, because its payload goes into both the validation
        // request and the receipt. The receipt's new Guid makes this a sale of its own rather than
        // a repeat of the waiting one.
        var payload = other.Send<IAPReadyResult>(new IAPReadyRequest { IapID = gems.ID }).DeveloperPayload!;
        other.Send<IAPValidationResult>(new IAPValidationRequest
        {
            IapID = gems.ID,
            DeveloperPayload = payload,
            Receipt = new StandInReceipt(Guid.NewGuid().ToString(), gems.google, payload).ToText(),
        });

        Rig.Play().Settle();
        Rig.ClosePopups();
        // Two sales of the same pack are counted, and the resend gets kNoError, not the finished
        // code. The mail then brings 2 * 5500 = 11000 gems.
        Assert.Equal(
            (2, RequestErrorType.kNoError, null),
            (Sold(502), Rig.Link.Posts.Last(post => post.Type == MessageType.kIAPValidationRequest).Code, StoredPurchases.Paid));
        CollectMail();
        Assert.Equal(before + 2 * 5500, Gems);
    }

    [Fact]
    public void APurchaseThatAnEarlierVersionKeptIsSentAndArrivesOnce()
    {
        Play();
        var before = Gems;
        BuyLosingTheValidation(Fate.Dropped, "ShopButton", $"{GemPack}/Purchase");
        Rig.Link.Script = null;

        // Kept as earlier versions kept it: one request under the account's own key.
        var paid = StoredPurchases.Paid!;
        // Emptying the current records leaves the old key as the only way for the purchase to come
        // back, which is why the request is read out first.
        StoredPurchases.Records = [];
        var oldKey = "PurchaseValidationRequestKeyString" + Rig.Uid;
        Rig.World.Settings.SetString(oldKey, HttpBinaryEncodingUtility.ToBase64UrlString(paid.Encode()));
        Rig.World.Settings.Save();

        Rig.Play().Settle();
        Rig.ClosePopups();
        // The old key must be gone after the send, or the same purchase would be picked up again
        // at a later launch.
        Assert.Equal((1, null, false), (Sold(502), StoredPurchases.Paid, Rig.World.Settings.HasKey(oldKey)));
        CollectMail();
        Assert.Equal(before + 5500, Gems);
    }

    [Theory]
    [InlineData(new byte[] { 0x10, 0x2A })]
    [InlineData(new byte[] { 0x0A, 0x00 })]
    public void AnOrderWhoseReplyIsGarbledIntoOneWithoutAPayloadSellsNothingAndTheNextTapBuys(byte[] noise)
    {
        Play();
        var before = Gems;
        var store = Store;

        // The server opens the order, and its reply arrives as a success whose payload reads as no payload at all.
        var hollow = new ResultPacket { ErrorType = RequestErrorType.kNoError, ResultMessage = new() { Payload = noise } };
        // Only the reply to the order request is replaced; the other posts, including a validation
        // if one were sent, pass unchanged.
        Rig.Link.Script = post => post.Type == MessageType.kIAPReadyRequest
            ? Fate.Garbled(_ => HttpBinaryEncodingUtility.ToBase64UrlString(hollow.Encode()))
            : null;
        Tap("ShopButton");
        Rig.TapWhenReady($"{GemPack}/Purchase");
        Host.RunFor(1);
        var isSheetOpen = Host.CanTap("StoreSheet/Confirm");
        // A sheet that opens against expectation is confirmed, so that the comparison below shows
        // what was sold as well as that it opened.
        if (isSheetOpen) Rig.ConfirmPurchase();
        Rig.Settle();
        var message = Host.IsShown("UIMessagePopup") ? string.Join(" ", Host.TextsOf("UIMessagePopup")) : null;
        Rig.ClosePopups();
        Assert.Equal((false, 0, 0, null, null), (isSheetOpen, store.Sales.Count, Sold(502), StoredPurchases.Paid, message));

        Rig.Link.Script = null;
        // The failed order may or may not have closed the shop, so it is opened only when it is
        // not on screen.
        if (!Host.IsShown("UIShopPopup")) Tap("ShopButton");
        Buy($"{GemPack}/Purchase");
        // The totals include the failed attempt, so one sale and one grant mean that only the
        // second tap bought.
        Assert.Equal((1, 1), (store.Sales.Count, Sold(502)));
        Tap("UIShopPopup/Close");
        CollectMail();
        Assert.Equal(before + 5500, Gems);
    }

    private const string GemPack = "Package_502", DailyPaid = "Package_203";

    private StandInStore Store => Assert.IsType<StandInStore>(Rig.World.Host.Find<IStoreService>());
}
