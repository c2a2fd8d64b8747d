using System.Text.Json;

namespace Lumenfall.Services;

/// <summary>
/// A content server's bundles, in order: a JSON object from each name to the SHA-256 of its archive in lower-case hex.
/// </summary>
public sealed record AssetBundleManifest(OrderedDictionary<string, string> Hashes)
{
    /// <summary>None when the bundle holds no manifest, or a malformed one.</summary>
    public static AssetBundleManifest? From(AssetBundle? bundle)
    {
        if (bundle?.Load<string>(nameof(AssetBundleManifest)) is not { } json) return null;
        try
        {
            var hashes = JsonSerializer.Deserialize<OrderedDictionary<string, string>>(json);
            return hashes is not null && hashes.Values.All(BundleCache.IsHash) ? new(hashes) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
