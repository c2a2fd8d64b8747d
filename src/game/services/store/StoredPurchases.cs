using System.Collections.Immutable;
using System.Runtime.Serialization;
using System.Text.Json;
using RZProtocol.Utility;

namespace Lumenfall.Services;

/// <summary>
/// The validation requests that the device keeps until the server has answered them. Every change is saved at once.
/// </summary>
public static class StoredPurchases
{
    public const string PromoDataSaveKey = "IAPPromoData";

    private const string SentPromotionsKey = "IAPPromoSent";

    /// <summary>The account that asked for each order still out, by its developer payload.</summary>
    private const string OrderAccountsKey = "IAPOrderAccounts";

    // One list for each account in place of the single request of earlier versions, which a second unheard sale overwrote.
    private const string RecordsKeyPrefix = "IAPPaidPurchases";

    /// <summary>Where earlier versions kept the one purchase of an account, and its count before paying.</summary>
    private const string OldPaidKeyPrefix = "PurchaseValidationRequestKeyString";

    private const string OldPaidCountKeyPrefix = "PurchaseValidationCountBefore";

    /// <summary>This account's purchases that the game made and the server has not answered, oldest first.</summary>
    public static List<StoredPurchase> Records
    {
        get => RecordsOf(Uid);
        set => Write(RecordsKeyPrefix + Uid, value is [] ? null : JsonSerializer.Serialize(value.ConvertAll(Stored.From)));
    }

    /// <summary>The oldest purchase that this account made in the game and that waits for its validation.</summary>
    public static IAPValidationRequest? Paid => Records.FirstOrDefault()?.Request;

    /// <summary>An account's stored purchases; for the current account, what an earlier version kept is adopted first.</summary>
    public static List<StoredPurchase> RecordsOf(string uid)
    {
        if (uid == Uid) AdoptOldPurchase();
        return Read(RecordsKeyPrefix + uid, text => JsonSerializer.Deserialize<List<Stored>>(text)?.ConvertAll(stored => stored.To()))
            ?? [];
    }

    /// <summary>Keeps a purchase to be sent until the server answers it. A receipt already kept is not kept twice.</summary>
    /// <param name="uid">The account whose order it pays, when that is not the current one.</param>
    public static void Keep(StoredPurchase record, string? uid = null)
    {
        uid ??= Uid;
        var records = RecordsOf(uid);
        if (records.Exists(other => other.Request.Receipt == record.Request.Receipt)) return;

        Write(RecordsKeyPrefix + uid, JsonSerializer.Serialize(new List<StoredPurchase>([.. records, record]).ConvertAll(Stored.From)));
    }

    /// <summary>Notes that the current account asked for an order, until a sale for it is kept or the purchase fails.</summary>
    public static void RememberOrder(string payload) => WriteOrderAccounts(ReadOrderAccounts().SetItem(payload, Uid));

    /// <summary>
    /// The account that asked for an order, and forgets the order. A sale that the store hands back after a recovery to
    /// another account pays the first one's order, which only that account's validation can redeem.
    /// </summary>
    public static string AccountOfOrder(string payload)
    {
        var accounts = ReadOrderAccounts();
        if (!accounts.TryGetValue(payload, out var uid)) return Uid;

        WriteOrderAccounts(accounts.Remove(payload));
        return uid;
    }

    /// <summary>Writes back a change to a kept purchase's marks.</summary>
    public static void Update(StoredPurchase record) =>
        Records = Records.ConvertAll(other => other.Request.Receipt == record.Request.Receipt ? record : other);

    /// <summary>Forgets an answered purchase. False when it was no longer kept, so that another answer has been taken already.</summary>
    public static bool Forget(string? receipt)
    {
        var records = Records;
        if (records.RemoveAll(record => record.Request.Receipt == receipt) == 0) return false;

        Records = records;
        return true;
    }

    /// <summary>The purchases made on the store's own page, oldest first.</summary>
    public static List<IAPValidationRequest> Promotions
    {
        get => Read(PromoDataSaveKey, text =>
            BinaryUtil.Deserialize<List<string>>(Convert.FromBase64String(text))?.ConvertAll(Decode))
            ?? [];
        set =>
            Write(PromoDataSaveKey, value is [] ? null : Convert.ToBase64String(BinaryUtil.Serialize(value.ConvertAll(Encode))));
    }

    /// <summary>The receipts of stored promotions that this account has sent at least once.</summary>
    public static List<string> SentPromotions
    {
        get
        {
            AdoptDeviceWideSentPromotions();
            return ReadReceipts(SentPromotionsKey + Uid);
        }
        set => WriteReceipts(SentPromotionsKey + Uid, value);
    }

    private static string Uid => UserManager.Instance.UserProperty.userUID ?? "";

    private static ImmutableDictionary<string, string> ReadOrderAccounts() =>
        Read(OrderAccountsKey, text => JsonSerializer.Deserialize<Dictionary<string, string>>(text))?.ToImmutableDictionary()
        ?? ImmutableDictionary<string, string>.Empty;

    private static void WriteOrderAccounts(ImmutableDictionary<string, string> accounts) =>
        Write(OrderAccountsKey, accounts.IsEmpty ? null : JsonSerializer.Serialize(accounts));

    /// <summary>
    /// Earlier versions kept one purchase for an account, with its count before paying. It is kept on as paid long ago, so
    /// that a refusal as already finished is not counted a second time.
    /// </summary>
    private static void AdoptOldPurchase()
    {
        var settings = World.Current.Settings;
        if (Uid is "" || !settings.HasKey(OldPaidKeyPrefix + Uid)) return;

        var old = Read(OldPaidKeyPrefix + Uid, Decode);
        Write(OldPaidKeyPrefix + Uid, null);
        Write(OldPaidCountKeyPrefix + Uid, null);
        if (old is not null) Keep(new StoredPurchase(old, DateTime.MinValue, CountBefore: null) { IsAnnounced = true });
    }

    /// <summary>
    /// Earlier versions kept one record for the device. It goes to the first account to look, which is the one that played
    /// last unless another has been recovered since.
    /// </summary>
    private static void AdoptDeviceWideSentPromotions()
    {
        if (Uid is "" || !World.Current.Settings.HasKey(SentPromotionsKey)) return;

        var own = ReadReceipts(SentPromotionsKey + Uid);
        WriteReceipts(SentPromotionsKey + Uid, [.. own, .. ReadReceipts(SentPromotionsKey).Except(own)]);
        Write(SentPromotionsKey, null);
    }

    private static List<string> ReadReceipts(string key) =>
        Read(key, text => BinaryUtil.Deserialize<List<string>>(Convert.FromBase64String(text))) ?? [];

    private static void WriteReceipts(string key, List<string> receipts) =>
        Write(key, receipts is [] ? null : Convert.ToBase64String(BinaryUtil.Serialize(receipts)));

    private static string Encode(IAPValidationRequest request) => HttpBinaryEncodingUtility.ToBase64UrlString(request.Encode());

    private static IAPValidationRequest Decode(string text) =>
        ProtobufUtility.Deserialize<IAPValidationRequest>(HttpBinaryEncodingUtility.FromBase64UrlString(text)) ?? new();

    /// <summary>A stored purchase as it is written, with its request in the same text form as the promotions'.</summary>
    private sealed record Stored(string Request, DateTime PaidAt, int? CountBefore, bool IsAnnounced, bool IsInLogin)
    {
        public static Stored From(StoredPurchase record) =>
            new(Encode(record.Request), record.PaidAt, record.CountBefore, record.IsAnnounced, record.IsInLogin);

        public StoredPurchase To() =>
            new(Decode(Request), PaidAt, CountBefore) { IsAnnounced = IsAnnounced, IsInLogin = IsInLogin };
    }

    private static T? Read<T>(string key, Func<string, T?> decode) where T : class
    {
        try
        {
            return World.Current.Settings.GetString(key) is { Length: > 0 } text ? decode(text) : null;
        }
        catch (Exception error) when (error is FormatException or SerializationException or JsonException)
        {
            World.Log($"A stored purchase is damaged and cannot be sent: {error.Message}");
            return null;
        }
    }

    private static void Write(string key, string? text)
    {
        var settings = World.Current.Settings;
        if (text is null) settings.DeleteKey(key);
        else settings.SetString(key, text);
        settings.Save();
    }
}

/// <summary>A purchase that the game made and keeps until the server answers it.</summary>
/// <param name="Request">The validation to send.</param>
/// <param name="PaidAt">When the store sold it, on the server's clock; a daily or weekly package counts in that period.</param>
/// <param name="CountBefore">How many of its product the account had bought in that period before, where that is known.</param>
public sealed record StoredPurchase(IAPValidationRequest Request, DateTime PaidAt, int? CountBefore)
{
    /// <summary>Whether it has been sent, so that the server may have granted it.</summary>
    public bool IsAnnounced { get; init; }

    /// <summary>Whether the login of the running game scene may have counted it already.</summary>
    public bool IsInLogin { get; init; }
}
