using System.Security.Cryptography;

namespace Lumenfall.Services;

/// <summary>
/// Downloaded bundles in a folder that the host provides. A file is named by its hash, and counts only if it matches.
/// </summary>
public sealed class BundleCache(string folder)
{
    public static bool IsHash(string? text) => text?.Length == 2 * SHA256.HashSizeInBytes && text.All(char.IsAsciiHexDigitLower);

    public static string HashOf(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public byte[]? Read(string hash)
    {
        string path = Path.Combine(folder, hash);
        return IsHash(hash) && File.Exists(path) && File.ReadAllBytes(path) is var bytes && HashOf(bytes) == hash ? bytes : null;
    }

    public void Write(byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        AtomicFile.Write(Path.Combine(folder, HashOf(bytes)), bytes);
    }
}
