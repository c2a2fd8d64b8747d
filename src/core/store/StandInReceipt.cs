using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumenfall.Store;

/// <summary>Proof of a purchase at the stand-in store, which issues it; the game server checks it.</summary>
/// <remarks>No money changes hands, so the signature is a checksum against damage, not a secret against forgery.</remarks>
/// <param name="PaidAt">When the store sold it; a receipt of an older build carries no time.</param>
public sealed record StandInReceipt(string TransactionId, string ProductId, string DeveloperPayload, DateTime? PaidAt = null)
{
    private const string StoreName = "StandIn";

    public string ToText()
    {
        var order = new JsonObject
        {
            ["orderId"] = TransactionId,
            ["productId"] = ProductId,
            ["developerPayload"] = DeveloperPayload,
        };
        if (PaidAt is { } paidAt)
            order["purchaseTime"] = new DateTimeOffset(DateTime.SpecifyKind(paidAt, DateTimeKind.Utc)).ToUnixTimeMilliseconds();
        return Sealed(order.ToJsonString());
    }

    private string Sealed(string order)
    {
        var payload = new JsonObject { ["json"] = order, ["signature"] = Sign(order) }.ToJsonString();
        return new JsonObject { ["Store"] = StoreName, ["TransactionID"] = TransactionId, ["Payload"] = payload }.ToJsonString();
    }

    /// <summary>Reads what <see cref="ToText"/> wrote; null for any other or altered text.</summary>
    public static StandInReceipt? Read(string? text)
    {
        var payload = Member(text, "Payload");
        if (Member(text, "Store") != StoreName || Member(payload, "json") is not { } order) return null;
        if (Member(payload, "signature") != Sign(order)) return null;

        return Member(order, "orderId") is { Length: > 0 } id && id == Member(text, "TransactionID")
            && Member(order, "productId") is { } product && Member(order, "developerPayload") is { } developerPayload
            ? new StandInReceipt(id, product, developerPayload, PaidTime(order))
            : null;
    }

    private static DateTime? PaidTime(string order)
    {
        using var document = JsonDocument.Parse(order);
        return document.RootElement.TryGetProperty("purchaseTime", out var time) && time.TryGetInt64(out long milliseconds)
            ? DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).UtcDateTime
            : null;
    }

    private static string Sign(string order) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(order)));

    private static string? Member(string? json, string name)
    {
        try
        {
            using var document = JsonDocument.Parse(json ?? "");
            return document.RootElement.TryGetProperty(name, out var member) ? member.GetString() : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
