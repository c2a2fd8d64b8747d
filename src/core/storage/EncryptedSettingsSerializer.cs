using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lumenfall.Core;

/// <summary>
/// Settings with digested names and enciphered values. The stored form (MD5, TripleDES in ECB mode) only deters casual editing;
/// secrets belong in protected storage.
/// </summary>
public static class EncryptedSettingsSerializer
{
    private static SettingsStore Settings => World.Current.Settings;

    /// <summary>Must be called before the first value is written or read.</summary>
    public static void SetPassPhrase(string passPhrase) => World.Current.Shared<Secret>().Key = Digest(passPhrase);

    public static bool HasKey(string key) => Settings.HasKey(NameOf(key));

    public static void DeleteKey(string key) => Settings.DeleteKey(NameOf(key));

    public static void SetString(string key, string value)
    {
        using var cipher = CreateCipher();
        var enciphered = cipher.EncryptEcb(Encoding.UTF8.GetBytes(value), PaddingMode.PKCS7);
        Settings.SetString(NameOf(key), Convert.ToBase64String(enciphered));
    }

    /// <summary>The stored text; without one the default, or null if that is empty.</summary>
    public static string? GetString(string key, string defaultValue = "")
    {
        var stored = Settings.GetString(NameOf(key));
        if (stored.Length == 0) return defaultValue.Length == 0 ? null : defaultValue;

        using var cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(stored), PaddingMode.PKCS7));
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static int GetInt(string key, int defaultValue = 0) =>
        GetString(key) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : defaultValue;

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static float GetFloat(string key, float defaultValue = 0) =>
        GetString(key) is { } text ? float.Parse(text, CultureInfo.InvariantCulture) : defaultValue;

    /// <summary>Stores one of the shapes that <see cref="BinaryUtil"/> knows; null deletes the key.</summary>
    public static void SetData(string key, object? serializableObject)
    {
        if (serializableObject is null) DeleteKey(key);
        else SetString(key, Convert.ToBase64String(BinaryUtil.Serialize(serializableObject)));
    }

    /// <summary>Null when nothing, or something other than a <typeparamref name="T"/>, is stored. Damage is an error.</summary>
    public static T? GetData<T>(string prefKey) where T : class =>
        GetString(prefKey) is { Length: > 0 } text ? BinaryUtil.Read(Convert.FromBase64String(text)) as T : null;

    private static string NameOf(string key) => Encoding.UTF8.GetString(Digest(key));

    private static byte[] Digest(string text) => MD5.HashData(Encoding.UTF8.GetBytes(text));

    private static TripleDES CreateCipher()
    {
        var key = World.Current.Shared<Secret>().Key ?? throw new InvalidOperationException("No pass phrase was set.");
        var cipher = TripleDES.Create();
        // Two-key TripleDES, spelt out as three: not every platform takes the short key.
        cipher.Key = [.. key, .. key[..(key.Length / 2)]];
        return cipher;
    }

    private sealed class Secret
    {
        public byte[]? Key { get; set; }
    }
}
