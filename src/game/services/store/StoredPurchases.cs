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

    /// <summary>The purchase that this account made in the game.</summary>
    public static IAPValidationRequest? Paid
    {
        get => Read(PaidKey, Decode);
        set => Write(PaidKey, value is null ? null : Encode(value));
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

    /// <summary>The receipts of stored promotions that have been sent at least once.</summary>
    public static List<string> SentPromotions
    {
        get => Read(SentPromotionsKey, text => BinaryUtil.Deserialize<List<string>>(Convert.FromBase64String(text))) ?? [];
        set => Write(SentPromotionsKey, value is [] ? null : Convert.ToBase64String(BinaryUtil.Serialize(value)));
    }

    private static string PaidKey => PaidKeyPrefix + UserManager.Instance.UserProperty.userUID;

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
