using System.Globalization;
using System.Runtime.Serialization;
using RZProtocol.Utility;

namespace Lumenfall.Services;

/// <summary>
/// The validation requests that the device keeps until the server has answered them. Every change is saved at once.
/// </summary>
public static class StoredPurchases
{
    public const string PromoDataSaveKey = "IAPPromoData";

    private const string PaidKeyPrefix = "PurchaseValidationRequestKeyString";

    private const string SentPromotionsKey = "IAPPromoSent";

    private const string PaidCountKeyPrefix = "PurchaseValidationCountBefore";

    /// <summary>The purchase that this account made in the game.</summary>
    public static IAPValidationRequest? Paid
    {
        get => Read(PaidKey, Decode);
        set
        {
            Write(PaidKey, value is null ? null : Encode(value));
            if (value is null) PaidCountBefore = null;
        }
    }

    /// <summary>How many of the stored purchase's product the account had bought when it paid, where that is known.</summary>
    public static int? PaidCountBefore
    {
        get => int.TryParse(World.Current.Settings.GetString(PaidCountKey), out var count) ? count : null;
        set => Write(PaidCountKey, value?.ToString(CultureInfo.InvariantCulture));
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

    private static string PaidKey => PaidKeyPrefix + Uid;

    private static string PaidCountKey => PaidCountKeyPrefix + Uid;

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

    private static T? Read<T>(string key, Func<string, T?> decode) where T : class
    {
        try
        {
            return World.Current.Settings.GetString(key) is { Length: > 0 } text ? decode(text) : null;
        }
        catch (Exception error) when (error is FormatException or SerializationException)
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
