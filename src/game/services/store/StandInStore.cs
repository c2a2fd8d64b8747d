using System.Globalization;
using Lumenfall.Store;

namespace Lumenfall.Services;

/// <summary>A store that charges nothing. It takes its prices from the shop table and asks with a sheet.</summary>
public sealed class StandInStore : IStoreService, IStoreController
{
    private IStoreListener? listener;

    /// <summary>While false, initialising fails.</summary>
    public bool IsReachable { get; set; } = true;

    public Dictionary<string, StoreProduct> Products { get; } = [];

    /// <summary>The receipts of every sale made, in order, whether or not the game heard of it.</summary>
    public List<string> Sales { get; } = [];

    public void Initialize(IStoreListener listener, IReadOnlyList<IAPManager.PurchasingData> catalogue)
    {
        if (!IsReachable)
        {
            World.Current.Post(() => listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable));
            return;
        }

        this.listener = listener;
        foreach (var (productId, type) in catalogue)
        {
            if (RowOf(productId) is not { } row) continue;
            decimal.TryParse(row.price_en.TrimStart('$'), CultureInfo.InvariantCulture, out decimal price);
            Products[productId] = new StoreProduct(productId, type, row.title, row.price_en, price, "USD");
        }

        World.Current.Post(() => listener.OnInitialized(this));
    }

    /// <summary>The title and price follow the language of the moment, as a real store's follow the player's account.</summary>
    public StoreProduct? Find(string productId) => Products.TryGetValue(productId, out var product) && RowOf(productId) is { } row
        ? product with { Title = Texts.Get(row.title), PriceText = row.ToPriceString() }
        : null;

    public void InitiatePurchase(StoreProduct product, string developerPayload) => StoreSheet.Open(product, isConfirmed =>
    {
        if (isConfirmed) Sell(product, developerPayload);
        else World.Current.Post(() => listener?.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled));
    });

    /// <summary>Sells a product as if from the store's own page.</summary>
    public void Promote(string productId) => Sell(Products[productId], IAPManager.PromotionPayload);

    private static IAPData? RowOf(string productId) => LogicDataManager.Instance.ShopDataStorage.IAPDataDict.Values
        .FirstOrDefault(row => row.google == productId || row.apple == productId);

    private void Sell(StoreProduct product, string developerPayload)
    {
        string receipt = new StandInReceipt(Guid.NewGuid().ToString(), product.Id, developerPayload).ToText();
        Sales.Add(receipt);
        World.Current.Post(() => listener?.ProcessPurchase(new StorePurchase(product, receipt)));
    }
}
