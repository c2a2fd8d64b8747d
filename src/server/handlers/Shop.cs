using Lumenfall.Store;

namespace Lumenfall.Server;

/// <summary>Packages that are free or paid by an advert, and purchases made through the store.</summary>
internal static class Shop
{
    /// <summary>Stands in for the developer payload when the store itself started the purchase.</summary>
    private const string PromotionPayload = "promotion";

    public static IAPCountInfoUpdateResult TakePackage(Player player, IAPCountInfoUpdateRequest request)
    {
        var product = Found(player.Tables.ShopDataStorage.GetIAPData(Found(request.Info).IapID), kShopNotExists);
        Require(product.price_type == (int)(request.AD ? ShopPriceType.Ad : ShopPriceType.Free), kShopSlotNotExists);
        Require(IsOnSale(player, product), Unavailable);

        CountPurchase(player, product);
        if (request.AD) player.Count(MissionClearType.ViewAD);
        return new IAPCountInfoUpdateResult { Result = player.Grant(product.RewardList) };
    }

    /// <summary>Limits are checked here, before the player pays; a receipt for an open order is always honoured.</summary>
    public static IAPReadyResult PrepareOrder(Player player, IAPReadyRequest request)
    {
        var product = StoreProduct(player, request.IapID);
        Require(IsOnSale(player, product), Unavailable);

        // An order of its own for each request: one shared by two devices would be redeemed by the first receipt only.
        var payload = Guid.NewGuid().ToString("N");
        player.Account.Orders[payload] = product.ID;
        player.Account.OrderTimes[payload] = player.Now;
        return new IAPReadyResult { DeveloperPayload = payload };
    }

    public static IAPValidationResult RedeemReceipt(Player player, IAPValidationRequest request)
    {
        var product = StoreProduct(player, request.IapID);
        var receipt = Found(StandInReceipt.Read(request.Receipt), kIAPInvalidReceipt);
        Require(player.Store.TryRedeem(receipt.TransactionId), kIAPTransactionAlreadyFinished);
        Require(receipt.ProductId == product.google || receipt.ProductId == product.apple, kIAPIDNotMatch);

        var isPromotion = product.buy_type == IAPBuyType.kGPP && request.DeveloperPayload == PromotionPayload;
        var openedAt = DateTime.MinValue;
        if (!isPromotion)
        {
            var payload = request.DeveloperPayload ?? "";
            Require(RedeemOrder(player.Account, product.ID, payload), kIAPInvalidDeveloperPayload);
            player.Account.OrderTimes.Remove(payload, out openedAt);
            Require(receipt.DeveloperPayload == payload, kIAPDeveloperPayloadNotMatch);
        }

        // The store stamps a sale with the device's clock, which the player can set: it was paid after its order opened, and by now.
        // A stamp ahead of now says nothing of when: a lost post may come days later, so the order's opening is the nearer bound.
        var paidAt = receipt.PaidAt < openedAt ? openedAt
            : receipt.PaidAt > player.Now ? (openedAt == DateTime.MinValue ? player.Now : openedAt) : receipt.PaidAt;
        if (IsPaidInThisPeriod(player, product, paidAt)) CountPurchase(player, product);
        player.Count(MissionClearType.InApp);

        // A pass or an event goal is paid out by its own claim, and the count alone switches adverts off.
        if (product.buy_type is not (IAPBuyType.kPass or IAPBuyType.kSpecialEvent))
        {
            var text = product.mail_description is { Length: > 0 } description ? description : product.title;
            Mailbox.Deliver(player, text, product.RewardList.Where(reward => reward.RewardType != RewardType.NoAds));
        }

        return new IAPValidationResult { RewardResult = new RewardResultInfo() };
    }

    /// <summary>Closes the order that a payload names, when this account opened it for this product.</summary>
    private static bool RedeemOrder(Account account, int productId, string payload)
    {
        if (account.Orders.TryGetValue(payload, out int ordered)) return ordered == productId && account.Orders.Remove(payload);

        return account.OpenOrders.TryGetValue(productId, out var old) && old == payload && account.OpenOrders.Remove(productId);
    }

    /// <summary>
    /// A daily or weekly package counts in the period it was paid in, as the shop offered it then: one paid before the reset
    /// and validated after it takes nothing from the new period. A receipt without its time counts now.
    /// </summary>
    private static bool IsPaidInThisPeriod(Player player, IAPData product, DateTime? paidAt) => paidAt is not { } time
        || time >= product.buy_type switch
        {
            IAPBuyType.kDaily => player.DayStart,
            IAPBuyType.kWeekly => player.WeekStart,
            _ => DateTime.MinValue,
        };

    private static IAPData StoreProduct(Player player, int id)
    {
        var product = player.Tables.ShopDataStorage.GetIAPData(id);
        Require(product?.price_type == (int)ShopPriceType.IAP, kIAPInvalidID);
        return product;
    }

    private static bool IsOnSale(Player player, IAPData product)
    {
        var record = Found(player.FindPurchase(product.ID));
        return product.start_time <= player.Now && player.Now < product.end_time && product.buy_type switch
        {
            IAPBuyType.kCurrency => true,
            IAPBuyType.kSpecialEvent => record.Count == 0 && Ladders.SellsOpenGoal(player, product.ID),
            IAPBuyType.kStageLimit => record.Count == 0 && player.Account.Offers.Exists(offer => offer.IapID == product.ID),
            _ => record.Count < record.MaxCount,
        };
    }

    private static void CountPurchase(Player player, IAPData product)
    {
        var record = Found(player.FindPurchase(product.ID));
        record.Count++;
        record.PurchaseDate = record.LastCheck = player.Now;
    }
}
