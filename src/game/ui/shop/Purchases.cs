namespace Lumenfall.UI.Shop;

/// <summary>What every screen that sells something does to the player's purchase counts.</summary>
internal static class Purchases
{
    /// <summary>The player's record of a product, as it stands in the present day or week.</summary>
    public static IAPCountInfo? Find(int productID)
    {
        var record = UserManager.Instance.UserInfo.IAPCountInfoList.Find(record => record.IapID == productID);
        if (record is not null) RestartIfLapsed(record);
        return record;
    }

    /// <summary>Takes a product through the store. Once the server accepts it, it is counted and the action runs.</summary>
    public static void Buy(int productID, Action onBought) => IAPManager.Instance.IAPReadyRequest(productID, "", (error, _) =>
    {
        if (error is not "") return;

        Count(productID, IAPManager.Instance.LastPaidAt);
        onBought();
    });

    public static void Count(int productID) => Count(productID, TimeUtility.UtcNow);

    /// <summary>Counts a purchase in the day or week it was paid in, as the server does; none paid before the reset.</summary>
    public static void Count(int productID, DateTime paidAt)
    {
        if (Find(productID) is not { } record || paidAt < PeriodStart(productID)) return;

        record.Count++;
        record.PurchaseDate = record.LastCheck = TimeUtility.UtcNow;
    }

    /// <summary>Tells the player that the goods are in the mailbox, and fetches the mail for its badge.</summary>
    public static void AnnounceDelivery()
    {
        UIManager.Instance.OpenAlertMessage(Texts.Get("ui.shop.success.mail"));
        Screens.Top?.SetMailRedDot(server: true);
    }

    /// <summary>The start of the day or week that a daily or weekly package counts in now; for any other, the beginning of time.</summary>
    public static DateTime PeriodStart(int productID) =>
        LogicDataManager.Instance.ShopDataStorage.GetIAPData(productID)?.buy_type switch
        {
            IAPBuyType.kDaily => ResetTimes.DayStart,
            IAPBuyType.kWeekly => ResetTimes.WeekStart,
            _ => DateTime.MinValue,
        };

    /// <summary>Restocks a daily or weekly package whose period has turned since the login, as the server does unasked.</summary>
    private static void RestartIfLapsed(IAPCountInfo record)
    {
        if (record.LastCheck < PeriodStart(record.IapID)) (record.Count, record.LastCheck) = (0, TimeUtility.UtcNow);
    }
}
