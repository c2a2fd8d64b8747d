using System.Text.Json;

namespace Lumenfall.Services;

// What analytics is told of a sale. Nothing else in the client looks inside a receipt.
public sealed partial class IAPManager
{
    private static void SendBusinessEvent(StorePurchase purchase)
    {
        var product = purchase.Product;
        var payload = Read<PayloadAndroid>(Read<Receipt>(purchase.Receipt).Payload);
        NIMBAnalytics.Service.Business(
            new BusinessEvent(product.Currency, (int)(product.Price * 100), product.Type.ToString(), product.Id, "shop"),
            payload.json,
            payload.signature);
    }

    /// <summary>Empty when the store's receipt has another form.</summary>
    private static T Read<T>(string? json) where T : new()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json ?? "") ?? new();
        }
        catch (JsonException)
        {
            return new();
        }
    }

    /// <summary>A store's proof of a sale, as it is written in JSON.</summary>
    public sealed class Receipt
    {
        public string Store { get; init; } = "";

        public string TransactionID { get; init; } = "";

        public string Payload { get; init; } = "";
    }

    /// <summary>The order and its signature, which are the payload of a receipt on Android and of the stand-in's.</summary>
    public sealed class PayloadAndroid
    {
        public string json { get; init; } = "";

        public string signature { get; init; } = "";
    }
}
