using System.Globalization;
using System.Text.Json;
using Lumenfall.Store;

namespace Lumenfall.Services;

/// <summary>
/// A store that charges nothing. It takes its prices from the shop table and asks with a sheet. Like a real store, it keeps a
/// sale until the game has taken it, across launches, apart from the game's own settings.
/// </summary>
public sealed class StandInStore : IStoreService, IStoreController
{
    /// <summary>The name under which the host keeps the sales that the game has not taken yet.</summary>
    public const string UnfinishedName = "store.unfinished";

    private readonly HashSet<string> handing = [];
    private IStoreListener? listener;

    /// <summary>While false, initialising fails.</summary>
    public bool IsReachable { get; set; } = true;

    public Dictionary<string, StoreProduct> Products { get; } = [];

    /// <summary>The receipts of every sale that this store made, in order, whether or not the game heard of it.</summary>
    public List<string> Sales { get; } = [];

    /// <summary>Told of each sale as it is made, before the game hears of it.</summary>
    public event Action<string>? Sold;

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
        foreach (var sale in Unfinished()) Hand(sale);
    }

    /// <summary>The sales made on this device that the game has not taken yet, oldest first.</summary>
    public static List<UnfinishedSale> Unfinished() => World.Current.Host.ProtectedStorage.Read(UnfinishedName) is { } bytes
        ? JsonSerializer.Deserialize<List<UnfinishedSale>>(bytes) ?? []
        : [];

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

    private static void WriteUnfinished(List<UnfinishedSale> sales)
    {
        if (sales is []) World.Current.Host.ProtectedStorage.Delete(UnfinishedName);
        else World.Current.Host.ProtectedStorage.Write(UnfinishedName, JsonSerializer.SerializeToUtf8Bytes(sales));
    }

    private void Sell(StoreProduct product, string developerPayload)
    {
        string receipt = new StandInReceipt(Guid.NewGuid().ToString(), product.Id, developerPayload, TimeUtility.UtcNow).ToText();
        Sales.Add(receipt);
        var sale = new UnfinishedSale(product.Id, receipt, developerPayload);
        WriteUnfinished([.. Unfinished(), sale]);
        Sold?.Invoke(receipt);
        Hand(sale);
    }

    /// <summary>Tells the game of a sale on a later frame, and finishes it once the game has taken it.</summary>
    private void Hand(UnfinishedSale sale)
    {
        if (!handing.Add(sale.Receipt)) return;

        World.Current.Post(() =>
        {
            handing.Remove(sale.Receipt);
            if (listener is null || !Products.TryGetValue(sale.ProductId, out var product)) return;

            listener.ProcessPurchase(
                new StorePurchase(product, sale.Receipt, sale.DeveloperPayload, StandInReceipt.Read(sale.Receipt)?.PaidAt));
            WriteUnfinished(Unfinished().FindAll(other => other.Receipt != sale.Receipt));
        });
    }

    /// <summary>A sale that the store keeps until the game has taken it.</summary>
    public sealed record UnfinishedSale(string ProductId, string Receipt, string DeveloperPayload);
}
