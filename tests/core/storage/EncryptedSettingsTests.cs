/*
 * Stores values through the encrypted settings of a headless world and reads them back, both
 * through the serializer and in their raw stored form.
 */
using System.Security.Cryptography;
using static Lumenfall.Core.EncryptedSettingsSerializer;

namespace Lumenfall.Core.Tests;

public class EncryptedSettingsTests : WorldTest
{
    /// <summary>
    /// Runs before each test, since the test class is constructed anew for each one.
    /// </summary>
    public EncryptedSettingsTests() => SetPassPhrase("lantern");

    [Fact]
    public void ValuesRoundTripAndMissingOnesDefault()
    {
        SetFloat("volume", 0.3f);
        SetInt("level", -7);
        SetData("seen", new List<int> { 4 });

        Assert.Equal((0.3f, -7, 5), (GetFloat("volume"), GetInt("level"), GetInt("absent", 5)));
        Assert.Equal((null, "x"), (GetString("absent"), GetString("absent", "x")));
        Assert.Equal([4], GetData<List<int>>("seen"));
        Assert.Null(GetData<UserProperty>("seen"));

        // Storing null removes the key.
        SetData("seen", null);
        Assert.False(HasKey("seen"));
    }

    [Fact]
    public void StoredFormIsFixedAndNeedsThePassPhrase()
    {
        SetString("motto", "hello");

        // The entry's name is the key's MD5 hash decoded as UTF-8 text. Changing this or the
        // cipher would orphan settings already saved.
        var name = System.Text.Encoding.UTF8.GetString(MD5.HashData("motto"u8));
        Assert.Equal("NEzCGaTsQFM=", World.Settings.GetString(name));

        SetPassPhrase("another");
        Assert.ThrowsAny<CryptographicException>(() => GetString("motto"));
    }
}
