using System.Globalization;
using System.Text.RegularExpressions;
using Lumenfall.Services;
using Lumenfall.Store;

namespace Lumenfall.Headless.Chaos;

/// <summary>
/// Books every sale that the stand-in store makes, as it makes it, and checks that the server grants each, or that the device
/// or the store still keeps it to send again.
/// </summary>
internal sealed partial class SalesLedger(Trial trial)
{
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
        // Booked where the store sells, since a sale that the game never hears of is the one most easily lost.
        store.Sold += Book;
        world.Host.Provide<IStoreService>(store);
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
    /// and no more, and a purchase whose validation is kept to be sent again. Only a count below the server's is excused: one
    /// above it would offer what the server no longer sells.
    /// </summary>
    public static void Excuse(List<string> drift)
    {
        int[] waiting = [.. Promotions, .. StoredPurchases.Records.Select(record => record.Request.IapID)];
        drift.RemoveAll(line => BoughtDrift().Match(line) is { Success: true } match
            && Array.Exists(waiting, id => id == Number(match, "id"))
            && Number(match, "client") < Number(match, "server"));
    }

    /// <summary>Moves to a device that has never been used. What the old one keeps is given up with it.</summary>
    public void NewDevice(GameRig rig)
    {
        Check(rig);
        open.Clear();
        rig.RestartInNewDataFolder();
    }

    private static string TransactionOf(IAPValidationRequest request) => StandInReceipt.Read(request.Receipt)?.TransactionId ?? "";

    private static int Number(Match match, string group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^product (?<id>\d+) bought: client (?<client>-?\d+), server (?<server>-?\d+)$")]
    private static partial Regex BoughtDrift();

    /// <summary>Whether the device keeps the sale to send, or the store keeps it to hand to the game at the next launch.</summary>
    private static bool IsKept(GameRig rig, Sale sale)
    {
        rig.World.MakeCurrent();
        return StoredPurchases.RecordsOf(sale.Uid).Exists(record => TransactionOf(record.Request) == sale.TransactionId)
            || StoredPurchases.Promotions.Exists(promotion => TransactionOf(promotion) == sale.TransactionId)
            || StandInStore.Unfinished().Exists(unfinished => StandInReceipt.Read(unfinished.Receipt)?.TransactionId == sale.TransactionId);
    }

    private void Book(string receipt)
    {
        var sale = StandInReceipt.Read(receipt);
        var uid = UserManager.InstanceOrNull?.UserProperty.userUID ?? "";
        open.Add(new(sale?.TransactionId ?? "", sale?.ProductId ?? "", uid, World.Current.Clock.GetUtcNow()));
    }

    private sealed record Sale(string TransactionId, string ProductId, string Uid, DateTimeOffset Time);
}
