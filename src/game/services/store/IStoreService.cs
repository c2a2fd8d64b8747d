namespace Lumenfall.Services;

/// <summary>How a store treats a product once it is bought.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>Why a store did not sell.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
    ProductUnavailable,
}

/// <summary>Why a store could not be reached.</summary>
public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

/// <summary>A product as the store describes it to this player.</summary>
public sealed record StoreProduct(string Id, ProductType Type, string Title, string PriceText, decimal Price, string Currency)
{
    public bool IsAvailable { get; init; } = true;
}

/// <summary>A sale, with the proof that the game server checks and the payload that the purchase was started with.</summary>
/// <param name="PaidAt">When the store sold it, which may be well before the game hears of it; none when unknown.</param>
public sealed record StorePurchase(StoreProduct Product, string Receipt, string DeveloperPayload = "", DateTime? PaidAt = null);

/// <summary>The platform's in-app purchases. Every answer arrives on the main thread, on a later frame.</summary>
public interface IStoreService
{
    /// <summary>A store that cannot be reached says so, or does not answer at all.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<IAPManager.PurchasingData> catalogue);
}

/// <summary>A store that is open for business.</summary>
public interface IStoreController
{
    StoreProduct? Find(string productId);

    void InitiatePurchase(StoreProduct product, string developerPayload);
}

/// <summary>Hears from the store.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(InitializationFailureReason reason, string? message = null);

    /// <summary>
    /// Also called for sales that the store started itself, and at each launch for a sale that was never finished. The store
    /// regards the sale as finished once this returns, so the game keeps it before.
    /// </summary>
    void ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
