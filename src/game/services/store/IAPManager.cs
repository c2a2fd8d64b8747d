namespace Lumenfall.Services;

/// <summary>
/// Buys paid products from the platform's store and has the game server validate each; the server grants the reward.
/// </summary>
public sealed partial class IAPManager : TMonoSingleton<IAPManager>, IStoreListener
{
    private IReadOnlyList<PurchasingData> catalogue = [];
    private IStoreController? store;
    private Action? onInitialized;
    private Action<StorePurchase?, string>? onPurchased;

    public IAPPlatformType Platform { get; private set; }

    /// <summary>True while the store's own sheet is open.</summary>
    public bool isPurchaseProcessing { get; private set; }

    private static IAPDataStorage Shop => LogicDataManager.Instance.ShopDataStorage;

    public void SetProducts(IReadOnlyList<PurchasingData> products)
    {
        catalogue = products;
        Connect(products);
    }

    /// <summary>Tries again to reach the store, if that has not worked yet. Its action replaces any that waits.</summary>
    public void Reinitialize(Action? initialized = null)
    {
        onInitialized = initialized;
        Connect([.. catalogue.Select(entry => entry with { type = ProductType.Consumable })]);
    }

    public string GetProductID(int iapDataId) => (Platform, Shop.GetIAPData(iapDataId)) switch
    {
        (IAPPlatformType.kGooglePlay, { } row) => row.google,
        (IAPPlatformType.kApple, { } row) => row.apple,
        _ => "",
    };

    /// <summary>The store's price, or the table's while the store does not know the product.</summary>
    public string GetIAPPriceString(int iapDataId)
    {
        Reinitialize();
        return FindProduct(iapDataId)?.PriceText ?? Shop.GetIAPData(iapDataId)?.price_en ?? "";
    }

    public void OnInitialized(IStoreController controller)
    {
        store = controller;
        Interlocked.Exchange(ref onInitialized, null)?.Invoke();
    }

    /// <summary>Changes nothing: a purchase waiting for the store goes on waiting.</summary>
    public void OnInitializeFailed(InitializationFailureReason reason, string? message = null)
    {
    }

    public void ProcessPurchase(StorePurchase purchase)
    {
        if (Shop.FindPromotionData(purchase.Product.Id, out int iapDataId) is not null) AcceptPromotion(iapDataId, purchase);
        else if (onPurchased is null) KeepUnasked(purchase);
        else EndPurchase(purchase, "");
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) => EndPurchase(null, reason.ToString());

    protected override void Initialize() =>
        Platform = BuildSettings.Current.Platform == RuntimePlatform.iOS ? IAPPlatformType.kApple : IAPPlatformType.kGooglePlay;

    protected override void OnBackground(bool isInBackground)
    {
        if (!isInBackground && !isPurchaseProcessing) Reinitialize();
    }

    private void Connect(IReadOnlyList<PurchasingData> products)
    {
        if (store is null) World.Host.Get<IStoreService>(() => new StandInStore()).Initialize(this, products);
    }

    private StoreProduct? FindProduct(int iapDataId) => store?.Find(GetProductID(iapDataId));

    /// <summary>Opens the store's sheet. The callback gets the sale, or else the reason for there being none.</summary>
    private void Purchase(int iapDataId, string developerPayload, Action<StorePurchase?, string> callback)
    {
        if (Platform is not (IAPPlatformType.kGooglePlay or IAPPlatformType.kApple or IAPPlatformType.kKakaoGoogle
            or IAPPlatformType.kKakaoApple)) return;
        if (store is null) callback(null, "Is not Initialized.");
        else if (FindProduct(iapDataId) is not { } product) callback(null, "ProductID is invalid.");
        else if (!product.IsAvailable) callback(null, "Is not available to purchase.");
        else
        {
            (onPurchased, isPurchaseProcessing) = (callback, true);
            store.InitiatePurchase(product, developerPayload);
        }
    }

    private void EndPurchase(StorePurchase? purchase, string error)
    {
        isPurchaseProcessing = false;
        Interlocked.Exchange(ref onPurchased, null)?.Invoke(purchase, error);
    }

    /// <summary>One entry of the catalogue that the store is given.</summary>
    public sealed record PurchasingData(string productId, ProductType type);
}
