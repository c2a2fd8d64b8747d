/*
 * Tests that a paid sale is granted once, to the account that paid, however the sale is
 * interrupted. ConfirmAndKill or a lost validation leaves a purchase unfinished; a relaunch,
 * another visit to the shop or a recovered account then gives the game a chance to finish it. The
 * outcome is read from the store's sales, the server's count in Sold, the purchases still stored
 * on the device and the gems collected by mail. Packs with a daily or weekly limit are also paid
 * for a second before their reset, where the game's and the server's view of the period could
 * part.
 */
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Net;
using Lumenfall.Player;
using Lumenfall.Server;
using Lumenfall.Services;
using Lumenfall.UI;
using RZCore.Data;
using RZProtocol;
using RZProtocol.Utility;

namespace Lumenfall.Game.Tests;

/// <summary>A daily pack's sale ended by a kill on each frame between Confirm and its answer, and the taps after the relaunch.</summary>
public sealed class SaleEndingTests : ShopperTest
{
    public static TheoryData<int, bool> Frames()
    {
        var data = new TheoryData<int, bool>();
        // Frames 0 to 8 with the reply heard or lost make 18 cases.
        foreach (var losesReply in new[] { false, true })
            for (var frame = 0; frame <= 8; frame++) data.Add(frame, losesReply);
        return data;
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void AKillOnAnyFrameAfterConfirmLeavesTheSaleGrantedOnceAndCountedInTheShop(int frame, bool losesReply)
    {
        Play();
        var before = Gems;
        var store = Assert.IsType<StandInStore>(Rig.World.Host.Find<IStoreService>());
        // The server handles the sale but the game never hears of it, so when the purchase is sent
        // again it must not be granted a second time.
        if (losesReply) Rig.Link.Script = post => post.Type == MessageType.kIAPValidationRequest ? Fate.ReplyDropped : null;
        Tap("ShopButton");
        ConfirmAndKill(DailyPaid, framesAfter: frame);
        Rig.Link.Script = null;

        // The player taps the shop on every frame from the title on.
        Rig.Launch();
        Rig.WaitForTitle();
        Host.Tap(LoginSceneMaster.StartButtonName);
        Host.RunUntil(() =>
        {
            // Whatever greets the player is closed as it opens, as a player who wants the shop would.
            UIManager.Instance.OpenPopups.ToList().ForEach(popup => popup.Close());
            if (Host.CanTap("ShopButton")) Host.Tap("ShopButton");
            return Host.IsShown("UIShopPopup") && !UIManager.Instance.IsLoading;
        });
        Rig.Settle();
        Host.RunFor(2);

        // One sale at the store, one counted by the server and no record left waiting on the
        // device.
        Assert.Equal((1, 1, 0), (store.Sales.Count, Sold(203), StoredPurchases.Records.Count));
        // The shop shows what is left of the limit: one of two after a single sale.
        Assert.Contains("1/2", Host.TextsOf(DailyPaid));
        Rig.ClosePopups();
        if (Host.IsShown("UIShopPopup")) Tap("UIShopPopup/Close");
        CollectMail();
        Assert.True(Gems > before);
        Assert.Empty(Disagreements());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaleOfOneAccountHandedBackAfterARecoveryToAnotherIsNotLost(bool storeReachableAtLaunch)
    {
        // Creates the second account directly on the server, so the running game keeps no trace of
        // it.
        var other = new DirectClient(Rig.Server.Handle);
        other.Join("other", "secret");
        Rig.Server.EditAccount(other.Login("other", "secret").UID!, account =>
        {
            SampleAccounts.MidGame(account);
            account.Exp = 0;
        });
        Play();
        // Taken while the first account is still logged in; they are needed to return to it and to
        // find its records.
        var (first, id, password, before) = (Rig.Uid, Rig.User.UserProperty.userID!, Rig.User.UserProperty.userPW!, Gems);
        Tap("ShopButton");
        // Sold, and killed before the store tells the game; the next launch may not reach the store at once.
        ConfirmAndKill(GemPack);
        var store = new StandInStore { IsReachable = storeReachableAtLaunch };
        // Provided before the launch, so the game starts with this store. When it is unreachable,
        // the sale can come back only after the recovery, with the other account logged in.
        Rig.World.Host.Provide<IStoreService>(store);
        Rig.Launch();
        Rig.WaitForTitle();
        TitleTests.Recover(Rig, "secret");
        Host.RunUntil(() => Rig.IsIn(SceneType.kGame));
        Host.Step(2);
        Rig.ClosePopups();
        store.IsReachable = true;

        // The recovered account's player opens the shop, which reaches the store, and asks for a pack without buying it.
        Tap("ShopButton");
        Rig.TapWhenReady($"{GemPack}/Purchase");
        // Opening and cancelling a purchase makes the game deal with the store without adding a
        // sale of its own.
        Rig.TapWhenReady("StoreSheet/Cancel");
        Rig.Settle();
        Host.RunFor(2);
        // While the other account plays, nothing may be validated and nothing stored under it; the
        // sale waits as one record under the account that paid.
        Assert.Equal(
            (0, 0, 1),
            (Sent(MessageType.kIAPValidationRequest), StoredPurchases.Records.Count, StoredPurchases.RecordsOf(first).Count));

        // Back on the first account, the sale arrives.
        RecoverInto(id, password);
        Assert.Equal((first, 1, 0), (Rig.Uid, Sold(502), StoredPurchases.Records.Count));
        CollectMail();
        Assert.Equal(before + 5500, Gems);
    }

    [Fact]
    public void ASaleHandedBackWhileTheNextPurchaseStartsArrivesBesideIt()
    {
        Play();
        var before = Gems;
        Tap("ShopButton");
        ConfirmAndKill(GemPack);

        // The store cannot be reached at the launch, so it hands the sale back only as the player buys again.
        var store = new StandInStore { IsReachable = false };
        Rig.World.Host.Provide<IStoreService>(store);
        Rig.Launch();
        Rig.TapToStart();
        Rig.ClosePopups();
        store.IsReachable = true;
        Tap("ShopButton");
        Rig.TapWhenReady($"{GemPack}/Purchase");
        Rig.ConfirmPurchase();
        Rig.ClosePopups();
        Host.RunFor(2);

        // Both the sale handed back and the new one are counted, and neither is left in the
        // records.
        Assert.Equal((2, 0), (Sold(502), StoredPurchases.Records.Count));
        Tap("UIShopPopup/Close");
        CollectMail();
        Assert.Equal(before + 2 * 5500, Gems);
    }

    [Theory]
    [InlineData(203, false, false)]
    [InlineData(203, false, true)]
    [InlineData(203, true, false)]
    [InlineData(203, true, true)]
    [InlineData(303, false, false)]
    [InlineData(303, false, true)]
    [InlineData(303, true, false)]
    [InlineData(303, true, true)]
    public void APackPaidASecondBeforeItsResetShowsWhatTheServerWouldStillSell(int id, bool relaunches, bool arrivesAfterReset)
    {
        Play();
        var pack = $"Package_{id}";
        // Pack 203 is limited by the day and pack 303 by the week.
        var reset = id == 203 ? ResetTimes.NextDay : ResetTimes.NextWeek;
        // Moves the clock to one second before the reset, so a delay of two seconds lands one
        // second after it.
        Rig.Clock.Advance(reset - TimeUtility.UtcNow - TimeSpan.FromSeconds(1));
        Host.Step();

        // The validation's reply is lost; its post may take two seconds on the way, and so reach the server after the reset.
        Rig.Link.Script = post => post.Type != MessageType.kIAPValidationRequest ? null : new Fate(askServer =>
        {
            // The clock moves before the server is asked, so the server dates the sale in the new
            // period. Returning null loses the reply in either case.
            if (arrivesAfterReset) Rig.Clock.Advance(TimeSpan.FromSeconds(2));
            askServer();
            return null;
        });
        Tap("ShopButton");
        Rig.TapWhenReady($"{pack}/Purchase");
        Rig.ConfirmPurchase();
        Rig.ClosePopups();
        Rig.Link.Script = null;
        // Takes the clock past the reset in every case, so the purchase is sent again in the new
        // period.
        Rig.Clock.Advance(TimeSpan.FromMinutes(2));

        SendTheKeptPurchaseAgain(relaunches, pack);

        var record = Rig.Server.ReadAccount(Rig.Uid)!.Purchases.Single(count => count.IapID == id);
        // A count dated before the period began belongs to the last one and is taken as 0. With a
        // limit of 2, one pack sold just before the reset must therefore show as 2/2, not 1/2.
        var soldInThisPeriod = record.PurchaseDate >= (id == 203 ? ResetTimes.DayStart : ResetTimes.WeekStart) ? record.Count : 0;
        var shown = Host.TextsOf(pack).Single(text => text.EndsWith($"/{record.MaxCount}", StringComparison.Ordinal));
        var drift = Disagreements().Where(value => value.Contains("product"));
        Assert.True(
            shown == $"{record.MaxCount - soldInThisPeriod}/{record.MaxCount}" && !drift.Any(),
            $"shown {shown}, server sold {soldInThisPeriod} of {record.MaxCount} in this period, [{string.Join("; ", drift)}], "
            + $"validations [{string.Join(", ", Rig.Link.Posts.Where(post => post.Type == MessageType.kIAPValidationRequest).Select(post => post.Code))}]");
    }

    [Theory]
    [InlineData(203)]
    [InlineData(303)]
    public void APackPaidASecondBeforeItsResetAndAcceptedAfterItLeavesTheNewPeriodsPacksForSale(int id)
    {
        Play();
        var pack = $"Package_{id}";
        var reset = id == 203 ? ResetTimes.NextDay : ResetTimes.NextWeek;
        Rig.Clock.Advance(reset - TimeUtility.UtcNow - TimeSpan.FromSeconds(1));
        Host.Step();

        // The validation's post takes two seconds on the way and reaches the server after the reset; its reply is heard.
        Rig.Link.Script = post => post.Type != MessageType.kIAPValidationRequest ? null : new Fate(askServer =>
        {
            Rig.Clock.Advance(TimeSpan.FromSeconds(2));
            // Unlike the test above, the server's answer is passed on, so the game learns at once
            // that the sale was accepted.
            return askServer();
        });
        Tap("ShopButton");
        Rig.TapWhenReady($"{pack}/Purchase");
        Rig.ConfirmPurchase();
        Rig.Link.Script = null;
        Rig.Settle();
        Rig.ClosePopups();
        if (Host.IsShown("UIShopPopup")) Tap("UIShopPopup/Close");
        Tap("ShopButton");

        var record = Rig.Server.ReadAccount(Rig.Uid)!.Purchases.Single(count => count.IapID == id);
        var shown = Host.TextsOf(pack).Single(text => text.EndsWith($"/{record.MaxCount}", StringComparison.Ordinal));
        // The sale was paid in the old period, so it must not use up the new one: the count stays
        // 0 and the shop offers the full number.
        Assert.Equal(($"{record.MaxCount}/{record.MaxCount}", 0), (shown, record.Count));
        Assert.DoesNotContain(Disagreements(), value => value.Contains("product"));
        // With the count at 0, the mail is the proof that the pack was delivered.
        Assert.Contains(Rig.Server.ReadAccount(Rig.Uid)!.Mail, mail => mail.Description?.StringValue == "shop.delivery");
    }

    [Fact]
    public void APurchaseThatAnEarlierVersionKeptAndASaleHandedBackAtTheLaunchBothArrive()
    {
        Play();
        var before = Gems;
        // The validation never reaches the server, so the paid purchase stays on the device.
        BuyLosingTheValidation(Fate.Dropped, "ShopButton", $"{GemPack}/Purchase");
        Rig.Link.Script = null;
        var paid = StoredPurchases.Paid!;
        // Empties the records and puts the same purchase under a settings key that ends in the
        // account's uid, so the next launch can find it only there. It has to be read before the
        // records go.
        StoredPurchases.Records = [];
        Rig.World.Settings.SetString("PurchaseValidationRequestKeyString" + Rig.Uid, HttpBinaryEncodingUtility.ToBase64UrlString(paid.Encode()));
        Rig.World.Settings.Save();

        // A second pack is sold, and the game killed before it hears of the sale.
        Rig.ClosePopups();
        if (!Host.IsShown("UIShopPopup")) Tap("ShopButton");
        ConfirmAndKill(GemPack);
        Rig.Play().Settle();
        Rig.ClosePopups();

        // One sale comes from the settings key and the other from the store, and both must be
        // counted.
        Assert.Equal((2, 0), (Sold(502), StoredPurchases.Records.Count));
        CollectMail();
        Assert.Equal(before + 2 * 5500, Gems);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APromotionBesideAStoredPurchaseArrivesAndSoDoesThePurchase(bool relaunches)
    {
        Play();
        BuyLosingTheValidation(Fate.Dropped, "ShopButton", $"{GemPack}/Purchase");
        Rig.Link.Script = null;
        var store = Assert.IsType<StandInStore>(Rig.World.Host.Find<IStoreService>());
        // The promoted product arrives while the gem pack's purchase is still stored, so the two
        // must not displace each other.
        store.Promote("lumenfall.product.801");
        Host.Step();
        if (relaunches) Rig.Restart(quitFirst: false);
        Rig.Play().Settle();
        Rig.ClosePopups();

        // Each product is sold once, and both the stored purchases and the stored promotions are
        // used up.
        Assert.Equal((1, 1, 0, 0), (Sold(502), Sold(801), StoredPurchases.Records.Count, StoredPurchases.Promotions.Count));
        Assert.DoesNotContain(Disagreements(), value => value.Contains("product"));
    }

    private const string GemPack = "Package_502";

    private const string DailyPaid = "Package_203";

    /// <summary>Pays for a pack on the store's sheet and kills the game that many frames after Confirm.</summary>
    private void ConfirmAndKill(string pack, int framesAfter = 0)
    {
        Rig.TapWhenReady($"{pack}/Purchase");
        Host.RunUntil(() => Host.CanTap("StoreSheet/Confirm"));
        // Host.Tap runs no further frames, whereas Tap would settle the game and spoil the count.
        // With framesAfter at 0 the game is killed before it takes another step.
        Host.Tap("StoreSheet/Confirm");
        for (var step = 0; step < framesAfter; step++) Host.Step();
        // Skips the orderly quit, so what survives is what the game had stored by this frame.
        Rig.Restart(quitFirst: false);
    }
}
