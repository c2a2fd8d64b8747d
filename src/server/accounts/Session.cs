using System.Security.Cryptography;
using System.Text;

namespace Lumenfall.Server;

/// <summary>An account's one live session. Only hashes are kept, so the database gives no key away.</summary>
public sealed class Session
{
    private const int KeyLength = 64;

    public required byte[] KeyHash { get; init; }

    /// <summary>The key that a relogin replaced. Requests already queued under it have expired; they are not intruders.</summary>
    public byte[] RenewedKeyHash { get; set; } = [];

    public int LastRequestNumber { get; set; }

    internal static Session Start(out string key)
    {
        key = RandomNumberGenerator.GetHexString(KeyLength, lowercase: true);
        return new Session { KeyHash = Hash(key) };
    }

    internal Session Renew(out string key)
    {
        var renewed = Start(out key);
        renewed.RenewedKeyHash = KeyHash;
        return renewed;
    }

    internal bool HasKey(string? key) => CryptographicOperations.FixedTimeEquals(KeyHash, Hash(key));

    internal bool HadKey(string? key) => CryptographicOperations.FixedTimeEquals(RenewedKeyHash, Hash(key));

    private static byte[] Hash(string? key) => SHA256.HashData(Encoding.UTF8.GetBytes(key ?? ""));
}
