namespace Lumenfall.Services;

// Purchases that no screen is waiting for: promotions that the store started, and those whose validation was lost.
public sealed partial class IAPManager
{
    public const string PromotionPayload = "promotion";

    private const string DeliveredText = "ui.shop.success.mail";

    /// <summary>The receipts of promotions sent and not yet answered. A second answer to one would be a refusal.</summary>
    private readonly HashSet<string> promotionsInFlight = [];

    /// <summary>The receipts of purchases that the game scene's login did not count: sent since it started, or granted after it.</summary>
    private readonly HashSet<string> paidSinceStart = [];

    /// <summary>Sends whatever has been paid for but not yet validated, oldest first. It runs as the game scene starts.</summary>
    public IEnumerable<Wait> ProcessPromoPurchase()
    {
        // Requests dropped on the way back to the login scene are never answered; a purchase's would hold the battle.
        iapProcess = false;
        // A promotion's would count as on its way, and the goods paid for would not come before the next launch.
        promotionsInFlight.Clear();
        paidSinceStart.Clear();
        // Granted before this login, a stored purchase is in its count; one the login does not count yet is granted after it.
        if (StoredPurchases.Paid is { } pending && BoughtCount(pending.IapID) <= StoredPurchases.PaidCountBefore)
            paidSinceStart.Add(pending.Receipt ?? "");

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

    private static int BoughtCount(int iapDataId) =>
        UserManager.Instance.UserInfo.IAPCountInfoList.Find(count => count.IapID == iapDataId)?.Count ?? 0;

    /// <summary>Does for a purchase sent again what the screen that sold it would have done on its acceptance.</summary>
    private static void Credit(IAPValidationRequest request)
    {
        // No screen waits for a purchase sent again, so without this a granted no-ads would still offer its button.
        UserManager.Instance.UserInfo.IAPCountInfoList.Find(count => count.IapID == request.IapID)?.Count += 1;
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

    private void SettleStoredPurchase(Action settled, Action<RequestErrorType?> failed)
    {
        if (StoredPurchases.Paid is not { } request)
        {
            settled();
            return;
        }

        RequestIAPValidation(request, (error, _) =>
        {
            if (!IsSettled(error))
            {
                failed(error);
                return;
            }

            if (StoredPurchases.Paid?.Receipt == request.Receipt) StoredPurchases.Paid = null;
            // Only this account sends what is stored under its user UID, so a receipt already finished was granted to it.
            if (error is null or RequestErrorType.kIAPTransactionAlreadyFinished)
            {
                // One granted before the game's start is in what its login brought, and counting it again would run ahead.
                if (paidSinceStart.Remove(request.Receipt ?? "") || error is null) Credit(request);
                UIManager.Instance.ShowToastMessage(DeliveredText);
            }

            settled();
        });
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
