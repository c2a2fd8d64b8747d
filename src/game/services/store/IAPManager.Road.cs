using Lumenfall.UI.Shop;

namespace Lumenfall.Services;

// A purchase's way from the server's go-ahead, through the store, to the server's validation.
public sealed partial class IAPManager
{
    /// <summary>True from the start of a purchase to its answer. The battle waits meanwhile.</summary>
    public bool iapProcess { get; private set; }

    /// <summary>When the sale that the last purchase validated was paid: the screen counts it in that day or week.</summary>
    public DateTime LastPaidAt { get; private set; }

    /// <summary>
    /// Buys a shop row. The callback gets an empty text and the reward, or an error's name; it applies the reward.
    /// While a purchase is on its way, another is not started and its callback is never called.
    /// </summary>
    public void IAPReadyRequest(int iapDataId, string? parameter, Action<string, RewardResultInfo?> taskDone)
    {
        // One purchase at a time, whatever lowered the blocker: a second order would open a second sheet for one intent.
        if (iapProcess) return;

        if (store is null)
        {
            Reinitialize(() => IAPReadyRequest(iapDataId, parameter, taskDone));
            return;
        }

        UIManager.Instance.OnLoadingActive(true);
        iapProcess = true;

        // What was paid before goes first, so that the shop's counts include it when the player chooses again.
        SettleStoredPurchase(Order, error => Fail($"{error}"));

        void Order() => NetworkManager.Instance.RequestMessage<IAPReadyResult>(
            new IAPReadyRequest
            {
                IapID = iapDataId,
                PlatformType = Platform,
                Parameter = parameter,
                Region = ApplicationMain.CountryCode,
            },
            order =>
            {
                // The server names every order it opens, so a go-ahead without a name is a reply that could not be read:
                // a sale on it would be paid and then refused.
                if (order.DeveloperPayload is not { Length: > 0 } payload)
                {
                    Fail($"{RequestErrorType.kNetworkError}");
                    return;
                }

                StoredPurchases.RememberOrder(payload);
                Purchase(iapDataId, payload, (purchase, error) =>
                {
                    StoredPurchases.AccountOfOrder(payload);
                    if (purchase is null) Fail(error);
                    else Validate(order, purchase);
                });
            },
            error => Fail(error.ToString()));

        void Validate(IAPReadyResult order, StorePurchase purchase)
        {
            var request = new IAPValidationRequest
            {
                DeveloperPayload = order.DeveloperPayload,
                IapID = iapDataId,
                Parameter = parameter,
                Receipt = purchase.Receipt,
                PlatformType = Platform,
                Region = ApplicationMain.CountryCode,
            };
            LastPaidAt = purchase.PaidAt ?? TimeUtility.UtcNow;
            StoredPurchases.Keep(new StoredPurchase(request, LastPaidAt, Purchases.Find(iapDataId)?.Count ?? 0)
            {
                IsAnnounced = true,
            });
            RequestIAPValidation(request, (error, reward) =>
            {
                if (error is null) StoredPurchases.Forget(request.Receipt);
                Finish(error?.ToString() ?? "", reward);
                // The server counts only a purchase that it accepts, so counting any other would run the mission ahead of it.
                if (error is null) MissionManager.Instance.AddMissionCount(MissionClearType.InApp, 1);
                SendBusinessEvent(purchase);
            });
        }

        void Fail(string error)
        {
            iapProcess = false;
            taskDone(error, null);
            UIManager.Instance.OnLoadingActive(false);
        }

        void Finish(string error, RewardResultInfo? reward)
        {
            iapProcess = false;
            UIManager.Instance.OnLoadingActive(false);
            taskDone(error, reward);
        }
    }

    /// <summary>Whether an answer is the server's last word on a receipt, so that sending it again is of no use.</summary>
    private static bool IsSettled(RequestErrorType? error) => error
        is null
        or >= RequestErrorType.kIAPInvalidDeveloperPayload and <= RequestErrorType.kIAPInvalidBundleID
        or RequestErrorType.kIAPTransactionAlreadyFinished;

    private void RequestIAPValidation(IAPValidationRequest request, Action<RequestErrorType?, RewardResultInfo?> done) =>
        NetworkManager.Instance.RequestMessage<IAPValidationResult>(
            request,
            result =>
            {
                done(null, result.RewardResult ?? new RewardResultInfo());
                if (FindProduct(request.IapID) is not { } product) return;

                NIMBSocial.LogPurchase(product.Price, product.Currency, new Dictionary<string, object>
                {
                    ["productId"] = request.IapID,
                    ["platform"] = request.PlatformType.ToString(),
                });
            },
            error => done(error, null));
}
