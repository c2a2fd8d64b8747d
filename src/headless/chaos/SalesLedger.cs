using Lumenfall.Services;
using Lumenfall.Store;
using RZProtocol.Utility;

namespace Lumenfall.Headless.Chaos;

/// <summary>
/// Books every sale that the stand-in store hands the game, and checks that the server grants each, or that the device still
/// keeps its validation to send again.
/// </summary>
internal sealed class SalesLedger(Trial trial)
{
    /// <summary>Where the device keeps the one paid purchase of an account that waits for its validation.</summary>
    private const string PaidKeyPrefix = "PurchaseValidationRequestKeyString";

    /// <summary>The products that the store sells by itself.</summary>
    public static readonly int[] Promotions = [.. GameRig.Tables.ShopDataStorage.IAPDataDict.Values
        .Where(row => row.buy_type == IAPBuyType.kGPP).Select(row => row.ID)];

    private readonly List<Sale> open = [];

    /// <summary>The store of the world that runs now.</summary>
    public StandInStore? Store { get; private set; }

    /// <summary>Gives a new world a store whose sales are booked here.</summary>
    public void Watch(World world)
    {
        var store = Store = new StandInStore();
        world.Host.Provide<IStoreService>(new Booked(store, this));
    }

    /// <summary>Compares once the server has been told everything. A sale still kept on the device may yet be sent.</summary>
    public void Check(GameRig rig)
    {
        var granted = rig.Link.Posts
            .Where(post => post is { Type: MessageType.kIAPValidationRequest, Code: RequestErrorType.kNoError })
            .Select(post => TransactionOf(post.Message<IAPValidationRequest>()))
            .ToHashSet();
        open.RemoveAll(sale => granted.Contains(sale.TransactionId));

        // A player who deletes the account wipes the device, and what it kept to send again with it.
        var deletion = rig.Link.Posts.FindLast(post => post.Type == MessageType.kUserDeleteRequest)?.Time;
        open.RemoveAll(sale => sale.Time <= deletion);
        foreach (var lost in open.Where(sale => !IsKept(rig, sale)).ToList())
        {
            var sent = rig.Link.Posts.Where(post =>
                post.Type == MessageType.kIAPValidationRequest && TransactionOf(post.Message<IAPValidationRequest>()) == lost.TransactionId);
            trial.Report($"The store sold {lost.ProductId} ({lost.TransactionId}), and the server never granted it.\n"
                + $"its validations: {string.Join(", ", sent.Select(post => post.Code?.ToString() ?? "not delivered"))}");
            open.Remove(lost);
        }
    }

    /// <summary>
    /// Leaves out the counts of purchases that the game learns of only at the next login: a promotion, whose answer opens a popup
    /// and no more, and a purchase whose validation is kept to be sent again.
    /// </summary>
    public static void Excuse(List<string> drift)
    {
        int[] waiting = [.. Promotions, .. StoredPurchases.Paid is { } paid ? [paid.IapID] : Array.Empty<int>()];
        drift.RemoveAll(line => Array.Exists(waiting, id => line.StartsWith($"product {id} bought", StringComparison.Ordinal)));
    }

    /// <summary>Moves to a device that has never been used. What the old one keeps is given up with it.</summary>
    public void NewDevice(GameRig rig)
    {
        Check(rig);
        open.Clear();
        rig.RestartInNewDataFolder();
    }

    private static string TransactionOf(IAPValidationRequest request) => StandInReceipt.Read(request.Receipt)?.TransactionId ?? "";

    private static bool IsKept(GameRig rig, Sale sale)
    {
        rig.World.MakeCurrent();
        var settings = rig.World.Settings;
        var paid = settings.GetString(PaidKeyPrefix + sale.Uid) is { Length: > 0 } text
            ? ProtobufUtility.Deserialize<IAPValidationRequest>(HttpBinaryEncodingUtility.FromBase64UrlString(text))
            : null;
        return (paid is not null && TransactionOf(paid) == sale.TransactionId)
            || StoredPurchases.Promotions.Exists(promotion => TransactionOf(promotion) == sale.TransactionId);
    }

    private void Book(StorePurchase purchase)
    {
        var receipt = StandInReceipt.Read(purchase.Receipt);
        var uid = UserManager.InstanceOrNull?.UserProperty.userUID ?? "";
        open.Add(new(receipt?.TransactionId ?? "", purchase.Product.Id, uid, World.Current.Clock.GetUtcNow()));
    }

    private sealed record Sale(string TransactionId, string ProductId, string Uid, DateTimeOffset Time);

    /// <summary>The stand-in store, with a listener that books each sale as the game is handed it.</summary>
    private sealed class Booked(StandInStore store, SalesLedger ledger) : IStoreService
    {
        public void Initialize(IStoreListener listener, IReadOnlyList<IAPManager.PurchasingData> catalogue) =>
            store.Initialize(new Listener(listener, ledger), catalogue);
    }

    private sealed class Listener(IStoreListener game, SalesLedger ledger) : IStoreListener
    {
        public void OnInitialized(IStoreController controller) => game.OnInitialized(controller);

        public void OnInitializeFailed(InitializationFailureReason reason, string? message = null) =>
            game.OnInitializeFailed(reason, message);

        public void ProcessPurchase(StorePurchase purchase)
        {
            ledger.Book(purchase);
            game.ProcessPurchase(purchase);
        }

        public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) =>
            game.OnPurchaseFailed(product, reason);
    }
}
