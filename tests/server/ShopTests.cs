/*
 * Checks buying and what follows from it: orders, receipts, mail, limits per period, offers,
 * passes, events and coupons. A paid purchase runs in three steps: IAPReadyRequest opens an order
 * and returns its payload, IAPValidationRequest redeems that payload with a receipt, and the goods
 * then usually wait in the mail until they are received. Order does the first step and prepares
 * the second, while ReceiveAll does the third. Free and advert packages skip all this and pay in
 * the reply. The period tests depend on the exact second, so they advance Game.Clock between the
 * steps.
 */
using Lumenfall.Store;
using RZCore.Data;

namespace Lumenfall.Server.Tests;

public sealed class ShopTests : ServerTest
{
    [Fact]
    public void APurchaseIsMailedOnceAndPaidWhenTheMailIsReceived()
    {
        var noAds = First(IAPBuyType.kLimited);
        var validation = Order(noAds);

        // The reply carries no rewards because the purchase goes to the mail; the cash balance
        // stays 0 until ReceiveAll collects it.
        Assert.Empty(Rows(Game.Send<IAPValidationResult>(validation).RewardResult));

        // Sending the same receipt again is caught by its transaction, and a new order is refused
        // because the one purchase allowed has been made.
        Game.Refuses(validation, kIAPTransactionAlreadyFinished);
        Game.Refuses(new IAPReadyRequest { IapID = noAds.ID });
        Assert.Equal(0, Game[ItemType.Cash]);
        // The NoAds entry is not something the mail can hand over, so it is left out of the
        // expected rows.
        Assert.Equal(Rows(noAds.RewardList.Where(reward => reward.RewardType != RewardType.NoAds)), ReceiveAll());
        Assert.Equal(1, Game.Login().IAPCountInfo!.Single(record => record.IapID == noAds.ID).Count);
    }

    [Fact]
    public void ValidationChecksThePayloadTheProductAndTheReceipt()
    {
        var (gems, dearer) = (First(IAPBuyType.kCurrency), Tables.ShopDataStorage.DataList[IAPBuyType.kCurrency][^1]);
        var valid = Order(gems);
        var (payload, dearerPayload) = (valid.DeveloperPayload!, Order(dearer).DeveloperPayload!);
        // Keeps the product and its payload valid, so that only the receipt can be the reason for
        // a refusal.
        IAPValidationRequest ForDearer(string? receipt) =>
            new() { IapID = dearer.ID, DeveloperPayload = dearerPayload, Receipt = receipt };

        // The last text is a real receipt in which only the product has been swapped; it counts as
        // invalid, not as a receipt for the other product.
        Assert.All([null, "", "[]", "{\"Store\":1}", valid.Receipt!.Replace(gems.google, dearer.google)], (string? receipt) =>
            Game.Refuses(ForDearer(receipt), kIAPInvalidReceipt));
        // The untouched receipt is genuine but belongs to the cheaper product, which gives a
        // different error from a spoilt one.
        Game.Refuses(ForDearer(valid.Receipt), kIAPIDNotMatch);
        Game.Refuses(Validation(gems, "invented"), kIAPInvalidDeveloperPayload);
        // This payload works without an order only for promotion products, and this is an ordinary
        // one.
        Game.Refuses(Validation(gems, "promotion"), kIAPInvalidDeveloperPayload);
        // The request carries the right payload, while the receipt was made out for the dearer
        // order; the two must agree.
        Game.Refuses(Validation(gems, payload, signed: dearerPayload), kIAPDeveloperPayloadNotMatch);
        // The first daily pack is not sold for money, so no order can be opened for it.
        Game.Refuses(new IAPReadyRequest { IapID = First(IAPBuyType.kDaily).ID }, kIAPInvalidID);

        // The refusals above did not use up the order, which can still be redeemed once. After
        // that, its payload fails even with a new receipt, while a new order works.
        Game.Do(valid);
        Game.Refuses(Validation(gems, payload), kIAPInvalidDeveloperPayload);
        Game.Do(Order(gems));
    }

    [Fact]
    public void EveryReadyRequestOpensAnOrderOfItsOwnThatThisAccountAloneRedeemsOnce()
    {
        var gems = First(IAPBuyType.kCurrency);
        var (first, second) = (Order(gems), Order(gems));
        var other = new DirectClient(Game.Server.Handle);
        other.Join("other", Password);
        other.Login("other", Password);
        var othersPayload = other.Send<IAPReadyResult>(new IAPReadyRequest { IapID = gems.ID }).DeveloperPayload!;
        // A payload stored under the product in OpenOrders must stay redeemable beside those
        // issued by ready requests.
        Game.Edit(account => account.OpenOrders[gems.ID] = "kept by an earlier version");

        // Two devices of one account: the second pays first, and the first's validation comes after it.
        var answers = new[] { second, first, Validation(gems, "kept by an earlier version") }
            .Select(validation => Game.Client.Post(validation).ErrorType).ToList();

        Assert.Equal([kNoError, kNoError, kNoError], answers);
        // Two separate guards: the same receipt fails on its transaction, while a fresh receipt
        // for the same order fails on the spent payload.
        Game.Refuses(first, kIAPTransactionAlreadyFinished);
        Game.Refuses(Validation(gems, first.DeveloperPayload!), kIAPInvalidDeveloperPayload);
        // The payload is a live order, but of the other account, so it is as good as unknown here.
        Game.Refuses(Validation(gems, othersPayload), kIAPInvalidDeveloperPayload);
        Assert.Equal(3, Game.Login().IAPCountInfo!.Single(record => record.IapID == gems.ID).Count);
    }

    /// <summary>
    /// The last column is the count after the reset: 0 when the receipt shows that the payment
    /// belongs to the previous period, 1 when it has no time and the moment of validation decides.
    /// </summary>
    [Theory]
    [InlineData(IAPBuyType.kDaily, true, 0)]
    [InlineData(IAPBuyType.kWeekly, true, 0)]
    [InlineData(IAPBuyType.kDaily, false, 1)]
    public void APackPaidBeforeItsResetAndValidatedAfterItCountsInTheDayItWasPaid(IAPBuyType kind, bool isTimed, int counted)
    {
        var (pack, payload) = OrderASecondBeforeTheReset(kind);
        // A receipt of an older build carries no time, and counts when it is validated.
        var paidAt = isTimed ? Game.Clock.GetUtcNow().UtcDateTime : (DateTime?)null;
        var receipt = new StandInReceipt(Guid.NewGuid().ToString(), pack.google, payload, paidAt).ToText();
        // The order was opened a second before the reset, so two seconds later the validation
        // falls one second into the new period.
        Game.Clock.Advance(TimeSpan.FromSeconds(2));

        Game.Do(new IAPValidationRequest { IapID = pack.ID, DeveloperPayload = payload, Receipt = receipt });

        // The goods arrive in full either way; only the period that the purchase counts in
        // differs.
        Assert.Equal(Rows(pack.RewardList), ReceiveAll());
        Assert.Equal(counted, Game.Login().IAPCountInfo!.Single(record => record.IapID == pack.ID).Count);
    }

    /// <summary>
    /// A pack paid a second before its reset on a device whose clock is set away, and validated at once or two days on (its
    /// post lost), takes nothing from the new period; an order of an older build has no opening time to go by.
    /// </summary>
    [Theory]
    [InlineData(IAPBuyType.kDaily, 0, 2, false)]
    [InlineData(IAPBuyType.kDaily, 3, 2, false)]
    [InlineData(IAPBuyType.kDaily, 24 * 60, 2, false)]
    [InlineData(IAPBuyType.kDaily, 24 * 60, 2 * 86400, false)]
    [InlineData(IAPBuyType.kDaily, -24 * 60, 2, false)]
    [InlineData(IAPBuyType.kDaily, -24 * 60, 2, true)]
    [InlineData(IAPBuyType.kWeekly, 7 * 24 * 60, 2, false)]
    [InlineData(IAPBuyType.kWeekly, -8 * 24 * 60, 2 * 86400, false)]
    public void APackStampedByADeviceClockSetAwayCountsInThePeriodItWasPaidIn(
        IAPBuyType kind, int clockMinutes, int secondsToValidation, bool isOlderOrder)
    {
        // Payment happens one second before the reset. A clock set 1440 minutes ahead therefore
        // stamps the last second of the new day, so the stamp taken alone would charge the wrong
        // period.
        var (pack, payload) = OrderASecondBeforeTheReset(kind);
        // Removes the opening times, so the server has only the receipt's stamp and its own clock
        // to go by.
        if (isOlderOrder) Game.Edit(account => account.OrderTimes.Clear());
        var paidAt = Game.Clock.GetUtcNow().UtcDateTime.AddMinutes(clockMinutes);
        var receipt = new StandInReceipt(Guid.NewGuid().ToString(), pack.google, payload, paidAt).ToText();
        Game.Clock.Advance(TimeSpan.FromSeconds(secondsToValidation));

        Game.Do(new IAPValidationRequest { IapID = pack.ID, DeveloperPayload = payload, Receipt = receipt });

        var record = Game.Login().IAPCountInfo!.Single(record => record.IapID == pack.ID);
        // The server still sells the whole new period's limit, and no more.
        Assert.Equal((0, record.MaxCount), (record.Count, SellUntilRefused(pack, record.MaxCount)));
    }

    /// <summary>An order opened a second before the reset whose sheet is confirmed after it takes one from the new period.</summary>
    [Theory]
    [InlineData(IAPBuyType.kDaily)]
    [InlineData(IAPBuyType.kWeekly)]
    public void APackWhoseSheetIsConfirmedAfterTheResetCountsInTheNewPeriod(IAPBuyType kind)
    {
        var (pack, payload) = OrderASecondBeforeTheReset(kind);
        // Moves to four seconds after the reset. The stamp is then true, and the purchase belongs
        // to the new period although its order was opened in the old one.
        Game.Clock.Advance(TimeSpan.FromSeconds(5));
        var paidAt = Game.Clock.GetUtcNow().UtcDateTime;
        var receipt = new StandInReceipt(Guid.NewGuid().ToString(), pack.google, payload, paidAt).ToText();
        Game.Clock.Advance(TimeSpan.FromSeconds(1));

        Game.Do(new IAPValidationRequest { IapID = pack.ID, DeveloperPayload = payload, Receipt = receipt });

        var record = Game.Login().IAPCountInfo!.Single(record => record.IapID == pack.ID);
        // One of the new period's limit is already taken, so with a limit of 3, for example, two
        // more can be sold.
        Assert.Equal((1, record.MaxCount - 1), (record.Count, SellUntilRefused(pack, record.MaxCount)));
    }

    /// <summary>Lets the clock run to a second before the next reset of the kind's period and opens an order of its first pack.</summary>
    private (IAPData Pack, string Payload) OrderASecondBeforeTheReset(IAPBuyType kind)
    {
        // The first entry of a kind may be free, so this looks for one that is paid with money and
        // therefore goes through an order.
        var pack = Tables.ShopDataStorage.DataList[kind].First(product => product.price_type == (int)ShopPriceType.IAP);
        var now = Game.Clock.GetUtcNow().UtcDateTime;
        // The next reset is the last one plus the length of the period, one day or seven.
        var reset = kind == IAPBuyType.kDaily
            ? TimeUtility.CalculateLastHourResetTime(now, Tables.Constants.DailyRefreshTime).AddDays(1)
            : TimeUtility.CalculateLastWeeklyResetTime(now, DayOfWeek.Monday, Tables.Constants.DailyRefreshTime).AddDays(7);
        Game.Clock.Advance(reset - now - TimeSpan.FromSeconds(1));
        // The order is opened after the clock has moved, so its opening time is that last second
        // of the period.
        return (pack, Game.Send<IAPReadyResult>(new IAPReadyRequest { IapID = pack.ID }).DeveloperPayload!);
    }

    /// <summary>Opens an order and pays it while the server goes on selling, up to one over the limit.</summary>
    private int SellUntilRefused(IAPData pack, int limit)
    {
        var sold = 0;
        // Each round opens one order just to ask whether the server still sells, and leaves it
        // unpaid, then opens and pays another. With a limit of 2 the third question is refused and
        // the result is 2; a server that never refused would stop at 3, so the error shows without
        // an endless loop.
        for (; sold <= limit && Game.Client.Post(new IAPReadyRequest { IapID = pack.ID }).ErrorType == kNoError; sold++)
            Game.Do(Order(pack));
        return sold;
    }

    [Fact]
    public void APromotionNeedsNoOrderAndItsReceiptServesOneAccount()
    {
        var validation = Validation(First(IAPBuyType.kGPP), "promotion");
        var other = new DirectClient(Game.Server.Handle);
        other.Join("other", Password);
        other.Login("other", Password);

        Game.Do(validation);

        Assert.Equal(Rows(First(IAPBuyType.kGPP).RewardList), ReceiveAll());
        // The second account has never used this receipt, so its transaction must be remembered
        // for the whole server and not per account.
        Assert.Equal(kIAPTransactionAlreadyFinished, other.Post(validation).ErrorType);
    }

    [Fact]
    public void FreeAndAdvertPackagesPayAtOnceUpToTheirLimit()
    {
        var advertised = Tables.ShopDataStorage.IAPDataDict.Values.First(product => product.price_type == (int)ShopPriceType.Ad);
        // The limit of 99 sent along is ignored: the loop below gets only as many as the product's
        // buy_count.
        var request = new IAPCountInfoUpdateRequest { Info = new() { IapID = advertised.ID, MaxCount = 99 }, AD = true };

        for (var taken = 0; taken < advertised.buy_count; taken++)
            Assert.Equal(Rows(advertised.RewardList), Rows(Game.Send<IAPCountInfoUpdateResult>(request).Result));

        Game.Refuses(request);
        // A product sold for money cannot be taken through the request for free and advert
        // packages.
        Game.Refuses(new IAPCountInfoUpdateRequest { Info = new() { IapID = First(IAPBuyType.kCurrency).ID } },
            kShopSlotNotExists);
        Assert.Equal(advertised.buy_count, Game.CountOf(MissionClearType.ViewAD));
    }

    [Fact]
    public void AnOfferComesWithItsStageAndAPurchaseBegunInTimeIsHonoured()
    {
        var offer = First(IAPBuyType.kStageLimit);
        // The offer appears on reaching stage appearParam, so the clear that brings it is the one
        // of the stage before.
        var clear = new ChapterProgressRequest { Stage = offer.appearParam - 1, IsClear = true };
        Game.Edit(account => account.Stage = clear.Stage);
        Game.Refuses(new IAPReadyRequest { IapID = offer.ID });

        Game.Do(clear);
        // Clearing the same stage again opens nothing new, but its reply still lists the running
        // offer.
        Assert.Equal(offer.ID, Game.Send<ChapterProgressResult>(clear).LimitInfos!.Single().IapID);
        var validation = Order(offer);
        // Lands exactly on the end of the offer, which already counts as over for new orders. The
        // order opened before it can still be redeemed.
        Game.Clock.Advance(TimeSpan.FromMinutes(offer.appearTime));

        Game.Refuses(new IAPReadyRequest { IapID = offer.ID });
        Game.Do(validation);
        Assert.Null(Game.Login().LimitedIAPList);
    }

    [Fact]
    public void APassTierNeedsTheGaugeAndItsPremiumRewardsThePurchase()
    {
        var tier = Tables.PassDataStorage.GetPassDataList(1)![0];
        PassRewardRequest Claim(PassRewardType type) => new() { PassID = 1, ID = tier.ID, RewardType = type };
        Game.Refuses(Claim(PassRewardType.kFree));
        // The gauge of pass 1 follows the account's stage, so moving the stage fills it.
        Game.Edit(account => account.Stage = tier.passGaugeTier);
        Game.Do(Claim(PassRewardType.kFree));
        Game.Refuses(Claim(PassRewardType.kPremium));

        Game.Do(Order(Tables.ShopDataStorage.GetIAPData(tier.iapID)!));
        var premium = Game.Send<PassRewardResult>(Claim(PassRewardType.kPremium)).RewardResult;

        // One premium claim pays both premium items of the tier, and below it marks both premium
        // lists as received.
        Assert.Equal(tier.premiumItemCount01 + tier.premiumItemCount02, Rows(premium).Sum(row => row.Item3));
        Game.Refuses(Claim(PassRewardType.kFree));
        Game.Refuses(Claim(PassRewardType.kPremium));
        Assert.True(Game.Login().PassList![0] is { ReceiveFree: [_], ReceivePremium1: [_], ReceivePremium2: [_] });
        // The purchase only opens the premium side of the pass; unlike other products, it puts
        // nothing in the mail.
        Assert.Empty(Game.Account.Mail);
    }

    [Fact]
    public void EventGoalsNeedTheirKillsTheirPrerequisiteAndTheirPurchase()
    {
        var goals = Tables.SpecialEventStorage.GetGroupList(Game.Account.Events.Single().ID);
        static SpecialEventRewardRequest Claim(SpecialEventData goal) => new() { Group = goal.group, ID = goal.id };
        Game.Refuses(Claim(goals[0]));
        // Lifts the kill condition from all goals, so the refusals that follow can only come from
        // a missing prerequisite or purchase.
        Game.Edit(account => account.Events[0].EventInfoList!.ForEach(goal => goal.Count = int.MaxValue));
        Game.Refuses(Claim(goals.First(goal => goal is { premission: not 0, iapid: 0 })));
        // A goal's product cannot even be ordered while the goal before it is unclaimed.
        Game.Refuses(new IAPReadyRequest { IapID = goals.First(goal => goal is { premission: not 0, iapid: not 0 }).iapid });

        // Claims in list order, which must place each prerequisite before the goals that need it.
        foreach (var goal in goals)
        {
            if (goal.iapid != 0)
            {
                Game.Refuses(Claim(goal));
                Game.Do(Order(Tables.ShopDataStorage.GetIAPData(goal.iapid)!));
            }

            Assert.Equal(Rows(goal.Rewards), Rows(Game.Send<SpecialEventRewardResult>(Claim(goal)).Reward));
            Game.Refuses(Claim(goal));
        }

        // Goals with completetype 2 count as a viewed advert when claimed.
        Assert.Equal(goals.Count(goal => goal.completetype == 2), Game.CountOf(MissionClearType.ViewAD));
    }

    [Fact]
    public void ACouponPaysByMailOnceAndOnlyExpiredMailCanBeRemoved()
    {
        Game.Refuses(new CouponUseRequest { CouponKey = "GUESS" }, kCouponInvalidKey);
        Game.Do(new CouponUseRequest { CouponKey = " sharpen " });
        // The key was accepted in lower case with spaces around it, so this spelling is the same
        // coupon and already used.
        Game.Refuses(new CouponUseRequest { CouponKey = "SHARPEN" }, kCouponAlreadyUsedKey);
        // An expiry equal to the present moment already counts as expired. The test needs the
        // coupon to send at least two mails, one to expire and one to keep.
        Game.Edit(account => account.Mail[0].ExpiredTime = Game.Clock.GetUtcNow().UtcDateTime);
        var mail = Game.Account.Mail;

        Game.Refuses(new PostReceiveRequestMessage { PostList = [mail[0].UID!] });
        // Names a live mail beside the expired one: the request succeeds, but the live mail stays
        // and can be received below.
        Game.Do(new PostRemoveRequestMessage { PostList = [mail[0].UID!, mail[1].UID!] });

        Assert.Equal(Rows(mail[1].RewardList!), ReceiveAll());
        Assert.Empty(Game.Account.Mail);
    }

    private static IAPData First(IAPBuyType kind) => Tables.ShopDataStorage.DataList[kind][0];

    /// <summary>
    /// Each call makes a receipt with a transaction of its own. The optional payload goes into the
    /// receipt alone, so that it can differ from the one in the request.
    /// </summary>
    private static IAPValidationRequest Validation(IAPData product, string payload, string? signed = null) => new()
    {
        IapID = product.ID,
        DeveloperPayload = payload,
        Receipt = new StandInReceipt(Guid.NewGuid().ToString(), product.google, signed ?? payload).ToText(),
    };

    /// <summary>
    /// Opens the order at once but only returns the validation, so the caller decides when, or
    /// whether, it is redeemed.
    /// </summary>
    private IAPValidationRequest Order(IAPData product) =>
        Validation(product, Game.Send<IAPReadyResult>(new IAPReadyRequest { IapID = product.ID }).DeveloperPayload!);

    /// <summary>Names every mail twice, and then asks again, as a double tap would.</summary>
    private List<(RewardType, int, double)> ReceiveAll()
    {
        var ids = Game.Send<PostDataResultMessage>(new PostDataRequestMessage()).PostList!.ConvertAll(mail => mail.UID!);
        // The rows returned must still hold each reward once, and callers compare them with the
        // product's own list to check that.
        var request = new PostReceiveRequestMessage { PostList = [.. ids, .. ids] };
        var rows = Rows(Game.Send<PostReceiveResultMessage>(request).RewardResult);
        Game.Refuses(request);
        return rows;
    }
}
