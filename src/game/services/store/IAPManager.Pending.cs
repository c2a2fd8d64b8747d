using Lumenfall.UI.Shop;

namespace Lumenfall.Services;

// Purchases that no screen is waiting for: promotions that the store started, and those whose validation was lost.
public sealed partial class IAPManager
{
    public const string PromotionPayload = "promotion";

    private const string DeliveredText = "ui.shop.success.mail";

    /// <summary>The receipts of promotions sent and not yet answered. A second answer to one would be a refusal.</summary>
    private readonly HashSet<string> promotionsInFlight = [];

    /// <summary>Sends whatever has been paid for but not yet validated, oldest first. It runs as the game scene starts.</summary>
    public IEnumerable<Wait> ProcessPromoPurchase()
    {
        // Requests dropped on the way back to the login scene are never answered; a purchase's would hold the battle.
        iapProcess = false;
        // A promotion's would count as on its way, and the goods paid for would not come before the next launch.
        promotionsInFlight.Clear();
        // Granted before this login, a stored purchase is in its count: one never sent, or sold in this period with its
        // product's count no higher than before, is not.
        StoredPurchases.Records = StoredPurchases.Records.ConvertAll(record => record with
        {
            IsInLogin = record.IsAnnounced
                && (record.CountBefore is not { } before || record.PaidAt < Purchases.PeriodStart(record.Request.IapID)
                    || (Purchases.Find(record.Request.IapID)?.Count ?? 0) > before),
        });

        bool isAnswered = false;
        SettleStoredPurchase(() => isAnswered = true, _ => isAnswered = true);
        while (!isAnswered) yield return Wait.Frame;

        foreach (var request in StoredPurchases.Promotions)
        {
            isAnswered = false;
            IAPPromoRequest(request, () => isAnswered = true);
            while (!isAnswered) yield return Wait.Frame;
        }
    }

    /// <summary>Does for a purchase sent again what the screen that sold it would have done on its acceptance.</summary>
    private static void Credit(IAPValidationRequest request, DateTime paidAt)
    {
        // No screen waits for a purchase sent again, so without this a granted no-ads would still offer its button.
        Purchases.Count(request.IapID, paidAt);
        MissionManager.Instance.AddMissionCount(MissionClearType.InApp, 1);
        if (Screens.Top is not { } top) return;

        top.SetNoAds();
        top.SetLimit();
        top.SetPassRedDot();
        if (Shop.GetIAPData(request.IapID)?.RewardList.Count > 0) top.SetMailRedDot(server: true);
    }

    private static void AnnouncePromotion(RequestErrorType? error)
    {
        if (error is null) UIManager.Instance.OpenAlertMessage(Texts.Get(DeliveredText));
        else UIManager.Instance.ShowMessage(UIMessageType.kOk, $"{error}", () =>
            OrskSceneManager.Instance.ChangeScene(SceneType.kLogin));
    }

    /// <summary>Sends the stored purchases one after another, until all are answered or one is not.</summary>
    private void SettleStoredPurchase(Action settled, Action<RequestErrorType?> failed, HashSet<string>? sent = null)
    {
        sent ??= [];
        if (StoredPurchases.Records.Find(record => !sent.Contains(record.Request.Receipt ?? "")) is not { } record)
        {
            settled();
            return;
        }

        sent.Add(record.Request.Receipt ?? "");
        if (!record.IsAnnounced) StoredPurchases.Update(record = record with { IsAnnounced = true });
        var request = record.Request;
        RequestIAPValidation(request, (error, _) =>
        {
            if (!IsSettled(error))
            {
                failed(error);
                return;
            }

            // Only this account sends what is stored under its user UID, so a receipt already finished was granted to it.
            // A second answer to the same receipt finds it gone and does nothing.
            if (StoredPurchases.Forget(request.Receipt) && error is null or RequestErrorType.kIAPTransactionAlreadyFinished)
            {
                if (error is null || IsUncounted(record)) Credit(request, record.PaidAt);
                UIManager.Instance.ShowToastMessage(DeliveredText);
            }

            SettleStoredPurchase(settled, failed, sent);
        });
    }

    /// <summary>
    /// Whether a purchase that the server granted earlier is missing from the game's count: the login did not count it, and
    /// it was sold in the period that its product counts in now, where the server booked it too.
    /// </summary>
    private static bool IsUncounted(StoredPurchase record) =>
        !record.IsInLogin && record.PaidAt >= Purchases.PeriodStart(record.Request.IapID);

    /// <summary>A sale that no purchase waits for, such as one made just before the game ended: it is kept and validated.</summary>
    private void KeepUnasked(StorePurchase purchase)
    {
        isPurchaseProcessing = false;
        var row = Shop.IAPDataDict.Values.FirstOrDefault(row => row.google == purchase.Product.Id || row.apple == purchase.Product.Id);
        if (row is null)
        {
            World.Log($"A sale of {purchase.Product.Id} matches no product of the shop and cannot be validated.");
            return;
        }

        var request = new IAPValidationRequest
        {
            DeveloperPayload = purchase.DeveloperPayload,
            IapID = row.ID,
            Parameter = "",
            Receipt = purchase.Receipt,
            PlatformType = Platform,
            Region = ApplicationMain.CountryCode,
        };
        var uid = StoredPurchases.AccountOfOrder(purchase.DeveloperPayload);
        StoredPurchases.Keep(new StoredPurchase(request, purchase.PaidAt ?? TimeUtility.UtcNow, CountBefore: null), uid);
        if (uid != UserManager.Instance.UserProperty.userUID) return;
        if (OrskSceneManager.Instance.CurrentScene == SceneType.kGame && !iapProcess) SettleStoredPurchase(() => { }, _ => { });
    }

    private void AcceptPromotion(int iapDataId, StorePurchase purchase)
    {
        isPurchaseProcessing = false;
        var request =
            new IAPValidationRequest { IapID = iapDataId, DeveloperPayload = PromotionPayload, Receipt = purchase.Receipt };
        // Kept in the game scene too until the server settles it, or a paid promotion whose validation is lost never arrives.
        StoredPurchases.Promotions = [.. StoredPurchases.Promotions, request];
        if (OrskSceneManager.Instance.CurrentScene == SceneType.kGame) IAPPromoRequest(request, null);
    }

    private void IAPPromoRequest(IAPValidationRequest request, Action? done)
    {
        var receipt = request.Receipt ?? "";
        if (!promotionsInFlight.Add(receipt))
        {
            done?.Invoke();
            return;
        }

        UIManager.Instance.OnLoadingActive(true);
        (request.PlatformType, request.Region) = (Platform, ApplicationMain.CountryCode);
        bool wasSentBefore = StoredPurchases.SentPromotions.Contains(receipt);
        if (!wasSentBefore) StoredPurchases.SentPromotions = [.. StoredPurchases.SentPromotions, receipt];
        // Not also stored under the paid purchase's key, where it would overwrite a purchase still waiting for its validation.
        RequestIAPValidation(request, (error, _) =>
        {
            promotionsInFlight.Remove(receipt);
            // Finished by an earlier sending whose answer was lost: the player has the goods, and a refusal would be false.
            if (wasSentBefore && error == RequestErrorType.kIAPTransactionAlreadyFinished) error = null;
            if (IsSettled(error))
            {
                StoredPurchases.Promotions = StoredPurchases.Promotions.FindAll(other => other.Receipt != request.Receipt);
                StoredPurchases.SentPromotions = StoredPurchases.SentPromotions.FindAll(other => other != receipt);
                AnnouncePromotion(error);
            }

            done?.Invoke();
            UIManager.Instance.OnLoadingActive(false);
        });
    }
}
