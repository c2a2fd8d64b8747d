using System.Security.Cryptography;
using System.Text;

namespace Lumenfall.Services;

/// <summary>
/// Downloaded bundles in a folder that the host provides, by their address and hash. A file counts only if it matches its hash.
/// </summary>
public sealed class BundleCache(string folder)
{
    public static bool IsHash(string? text) => text?.Length == 2 * SHA256.HashSizeInBytes && text.All(char.IsAsciiHexDigitLower);

    public static string HashOf(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public byte[]? Read(string address, string hash)
    {
        string path = PathOf(address, hash);
        return IsHash(hash) && File.Exists(path) && File.ReadAllBytes(path) is var bytes && HashOf(bytes) == hash ? bytes : null;
    }

    public void Write(string address, byte[] bytes)
    {
        string path = PathOf(address, HashOf(bytes));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.Write(path, bytes);
    }

    // An address names no file of its own, so that whatever a manifest lists stays inside the folder.
    private string PathOf(string address, string hash) =>
        Path.Combine(folder, HashOf(Encoding.UTF8.GetBytes(address)), hash);
}
