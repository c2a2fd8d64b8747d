/*
 * Drives the shop popup of a headless game through taps, then compares gems, card texts and
 * counted purchases with what the server holds. Free and advert packages pay at once, while paid
 * ones pass through an order request, a store sheet, a validation request and the mail. A script
 * on the link drops or delays chosen messages, so that a purchase breaks partway and is picked up
 * by a later tap or launch. The script stays in force until it is replaced, so a test clears it
 * before the step that should succeed.
 */
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Services;
using Lumenfall.UI;
using Lumenfall.UI.Shop;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class ShopTests : ShopperTest
{
    private const string Starter = "Package_102", GemPack = "Package_502";
    private const string DailyFree = "Package_201", WeeklyFree = "Package_301";

    [Fact]
    public void FreeAndAdvertPackagesPayAtOnceUntilTheyAreSoldOut()
    {
        Play();
        var before = Gems;
        Tap("ShopButton", $"{DailyFree}/Get");
        Assert.True(Host.IsShown("UIShopPopup/Cash/GetEffect"));
        Tap($"{WeeklyFree}/Get");
        // The card reads name, amount, purchases left of the limit, and caption, so 0/1 means that
        // its one purchase is spent.
        Assert.Equal(["Morning Gift", "x200", "0/1", "Purchased"], Host.TextsOf(DailyFree).Where(text => text is not ""));
        Assert.False(IsAvailable($"{DailyFree}/Get") || Host.IsShown("ShopButton/RedDot"));

        // Closing the sheet early must not use up a view: the count still reads 3/3, and the three
        // full views after it exhaust the limit.
        Tap($"{DailyAdvert}/AD", "AdvertSheet/Close");
        Assert.Contains("3/3", Host.TextsOf(DailyAdvert));
        for (var view = 0; view < 3; view++)
        {
            Tap($"{DailyAdvert}/AD");
            Rig.WatchAdvert();
        }

        Assert.False(IsAvailable($"{DailyAdvert}/AD"));
        // The free packages give 200 and 500, and three adverts give 150 each, so 1150 gems
        // arrive.
        Assert.Equal(before + 200 + 500 + 3 * 150, Gems);
        Assert.Equal([$"{Gems:N0}"], Host.TextsOf("UIShopPopup/Cash"));
        AssertServerAgrees();
    }

    [Fact]
    public void PaidGoodsArriveByMailAndACancelledPurchaseChangesNothing()
    {
        Play();
        var (gems, swords) = (Gems, Rig.User.GetEquipment(10012)?.Count);
        Tap("ShopButton", $"{Starter}/Purchase", "StoreSheet/Cancel");
        Assert.Contains("1/1", Host.TextsOf(Starter));

        Buy($"{Starter}/Purchase");
        Buy($"{GemPack}/Purchase");
        Buy($"{GemPack}/Purchase");
        Assert.False(IsAvailable($"{Starter}/Purchase") || Host.IsShown($"{GemPack}/Limit"));
        // Gems must not move yet, since paid goods wait in the mail until they are collected.
        Assert.Equal(gems, Gems);
        Rig.Settle();
        Assert.Equal(Rig.Server.ReadAccount(Rig.Uid)?.Mail.Count, Rig.User.UserInfo.PostInfos.Count);

        Tap("UIShopPopup/Close");
        CollectMail();
        // The starter gives 3000 gems and one sword, and each of the two gem packs 5500, which
        // makes 14000 gems.
        Assert.Equal((gems + 3000 + 2 * 5500, swords + 1), (Gems, Rig.User.GetEquipment(10012)?.Count));
        AssertServerAgrees();
    }

    [Fact]
    public void NoAdsRemovesItsButtonAndEveryAdvert()
    {
        Play();
        var before = Gems;
        Tap("NoAdsButton");
        Buy($"{NoAds}/Purchase");
        // With no-ads owned, the advert button pays its 150 without a view, so no WatchAdvert call
        // follows. The other 3000 come from the mail.
        Tap($"{DailyAdvert}/AD", "UIShopPopup/Close");

        Assert.False(Host.IsShown("NoAdsButton"));
        CollectMail();
        Assert.Equal(before + 150 + 3000, Gems);
        AssertServerAgrees();
    }

    [Fact]
    public void APurchaseWhoseValidationIsDroppedIsInTheMailOnceAfterARestart()
    {
        Play();
        var before = Gems;
        // The order still passes and the store takes the payment, so the device is left with a
        // sale that the server has not seen.
        Rig.Link.Script = post => post.Type == MessageType.kIAPValidationRequest ? Fate.Dropped : null;
        Tap("ShopButton", $"{NoAds}/Purchase");
        Rig.ConfirmPurchase();

        Rig.Link.Script = null;
        Rig.Play().Settle();
        Rig.ClosePopups();
        Assert.False(Host.IsShown("NoAdsButton"));
        CollectMail();

        // A second launch would reveal a repeated delivery, as another 3000 gems or as a letter
        // left in the mail.
        Rig.Play().Settle();
        Assert.Equal(before + 3000, Gems);
        Assert.Empty(Rig.User.UserInfo.PostInfos);
    }

    /// <summary>
    /// The first flag chooses what is lost: the request, so that the server knows nothing of the
    /// sale, or its reply alone, so that the server has counted it already. Both must end with the
    /// same two sales.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TapsBesideAPurchaseSentAgainOpenOneStoreSheetAndEverySaleReachesTheServer(bool postWasLost, bool relaunches)
    {
        Play();
        BuyLosingTheValidation(postWasLost ? Fate.Dropped : Fate.ReplyDropped, "ShopButton", $"{GemPack}/Purchase");
        Rig.Link.Script = null;
        if (relaunches)
        {
            // Sent again at the start, and that answer is lost too, so the next tap sends it once more.
            var isFirst = true;
            Rig.Link.Script = post =>
            {
                if (post.Type != MessageType.kIAPValidationRequest || !isFirst) return null;
                isFirst = false;
                return Fate.ReplyDropped;
            };
            Rig.Play().Settle();
            Rig.ClosePopups();
            Rig.Link.Script = null;
            Tap("ShopButton");
        }

        var store = Store;
        var salesBefore = store.Sales.Count;

        // The stored validation is sent again first, and the order waits behind it: the taps meanwhile must start nothing.
        var sheets = TapOnEveryFrameAndConfirm($"{GemPack}/Purchase");
        // One sheet and one new sale, yet the server counts two of product 502: the sale whose
        // validation was lost, and this one.
        Assert.Equal((1, 1, 2), (sheets, store.Sales.Count - salesBefore, Sold(502)));

        Rig.Play().Settle();
        Assert.Equal((2, null), (Sold(502), StoredPurchases.Paid));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ANoAdsWhoseValidationWasLostIsDeliveredWhenSentAgain(bool postWasLost, bool restarts)
    {
        Play();
        var before = Gems;
        BuyLosingTheValidation(postWasLost ? Fate.Dropped : Fate.ReplyDropped, "NoAdsButton", $"{NoAds}/Purchase");
        Rig.Link.Script = null;

        // Sent again as the game starts, or else before the next purchase, which is refused as sold out.
        if (restarts) Rig.Play();
        else Tap($"{NoAds}/Purchase");
        Rig.Settle();
        // The toast announces the delivery, and no store sheet may open, because sending the kept
        // purchase again must not ask for a second payment.
        Assert.Equal(
            (Texts.Get("ui.shop.success.mail"), false, false),
            (Host.TextsOf(nameof(UIToastMessage)).SingleOrDefault(), Host.IsShown("NoAdsButton"), Host.IsShown("StoreSheet")));

        Rig.ClosePopups();
        AssertNoAdsDelivered(before);
    }

    /// <summary>
    /// The kill comes while the order request is under way, once the sheet can be confirmed, or
    /// after payment with the validation posted but unanswered.
    /// </summary>
    [Theory]
    [InlineData("order")]
    [InlineData("sheet")]
    [InlineData("validation")]
    public void AGameKilledAtAnyStepOfAPurchaseSellsOnlyWhatTheServerGrants(string step)
    {
        Play();
        Tap("ShopButton");
        var sales = 0;
        // The delay of a quarter of a second keeps a request unanswered long enough for the kill
        // to fall inside its round trip.
        Rig.Link.Script = post => post.Type is MessageType.kIAPReadyRequest or MessageType.kIAPValidationRequest
            ? Fate.Delayed(0.25)
            : null;
        Rig.TapWhenReady($"{GemPack}/Purchase");
        if (step is "sheet" or "validation") Host.RunUntil(() => Host.CanTap("StoreSheet/Confirm"));
        if (step is "validation")
        {
            Host.Tap("StoreSheet/Confirm");
            Host.RunUntil(() => Rig.Link.Posts.Any(post => post.Type == MessageType.kIAPValidationRequest));
        }

        // The restart brings a store with a sales list of its own, so the total is added up once
        // before it and once after.
        sales += Store.Sales.Count;
        Rig.Restart(quitFirst: false);
        Play();
        Tap("ShopButton");
        Assert.Equal(1, TapOnEveryFrameAndConfirm($"{GemPack}/Purchase"));
        sales += Store.Sales.Count;

        Rig.Play().Settle();
        // Only a kill after the confirmation leaves a paid sale behind. That sale and the new
        // purchase make 2; otherwise the new purchase stands alone.
        var sold = step is "validation" ? 2 : 1;
        Assert.Equal((sold, sold), (sales, Sold(502)));
        Assert.Null(StoredPurchases.Paid);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(7, true)]
    public void PackagesRestockWhenTheirPeriodTurnsDuringPlay(int days, bool isNewWeek)
    {
        Play();
        Tap("ShopButton", $"{DailyFree}/Get", $"{WeeklyFree}/Get");
        Rig.Clock.Advance(TimeSpan.FromDays(days));
        Host.Step();
        Assert.Equal(["00 : 00 : 00"], Host.TextsOf("DailyTime"));

        var before = Gems;
        Tap("UIShopPopup/Close");
        // The dot is worked out again by this call, after the clock has moved, and must light for
        // the restocked daily package.
        Screens.Bottom?.SetRedDot();
        Assert.True(Host.IsShown("ShopButton/RedDot"));
        Tap("ShopButton", $"{DailyFree}/Get");
        Assert.Equal(before + 200, Gems);
        // One day renews the daily package alone, which holds only while the starting day is not
        // the last of its week. Seven days renew both.
        Assert.Equal(isNewWeek, IsAvailable($"{WeeklyFree}/Get"));
        Assert.DoesNotContain(Rig.Disagreements(), value => value.Contains("product"));
    }

    [Fact]
    public void APackageRecordKeepsItsLastPurchase()
    {
        var record = new ShopPackageInfo();
        record.ChangeValues(2, DateTime.UnixEpoch);
        Assert.Equal((2, DateTime.UnixEpoch), (record.PurchaseCount, record.LastPurchasedDate));
    }

    [Fact]
    public void ASectionHasACardForEachOfItsProductsAndOtherKindsHaveNoSection()
    {
        Play();
        Tap("ShopButton");
        var shop = Assert.Single(Rig.World.Scenes.FindAll<UIShopPopup>());

        var gemPacks = GameRig.Tables.ShopDataStorage.DataList[IAPBuyType.kCurrency];
        Assert.Equal(gemPacks.Count, shop.GetCells(IAPBuyType.kCurrency)?.Count);
        // The default value of the enum stands for a kind without a section, and the lookup
        // answers null for it.
        Assert.Null(shop.GetCells(default));
    }

    /// <summary>
    /// Looked up in the current world at each use, so after a restart it gives the new store, while
    /// a local taken earlier keeps the old one with its sales.
    /// </summary>
    private StandInStore Store => Assert.IsType<StandInStore>(Rig.World.Host.Find<IStoreService>());


    /// <summary>
    /// Taps a product on every frame of its order's round trip, then confirms every sheet that opened. Returns how many did.
    /// </summary>
    private int TapOnEveryFrameAndConfirm(string button)
    {
        Rig.Link.Script = post => post.Type == MessageType.kIAPReadyRequest ? Fate.Delayed(0.25) : null;
        // The same sheet is found again on frame after frame, and the set counts it once.
        var sheets = new HashSet<StoreSheet>();
        Rig.TapWhenReady(button);
        // One second of frames outlasts the delayed order reply, so taps land before, during and
        // after its arrival.
        for (var frame = 0; frame < Host.FramesPerSecond; frame++)
        {
            if (Host.CanTap(button)) Host.Tap(button);
            sheets.UnionWith(Rig.World.Scenes.FindAll<StoreSheet>());
            Host.Step();
        }

        // Confirming each sheet in turn makes a surplus one show up as an extra sale too, not just
        // in the returned count.
        while (Host.CanTap("StoreSheet/Confirm"))
        {
            Host.Tap("StoreSheet/Confirm");
            Host.RunFor(0.5);
        }

        Rig.Settle();
        Rig.Link.Script = null;
        return sheets.Count;
    }
}
