/*
 * Round-trips the three supported shapes, a user account, a list of integers and a list of
 * strings, then alters the bytes to see how reading copes. Reading answers null for what it cannot
 * use, while writing an unsupported type throws.
 */
using System.Runtime.Serialization;

namespace Lumenfall.Core.Tests;

public class BinaryUtilTests
{
    /// <summary>
    /// Builds a new object on each read. The 300 characters are more than one length byte can
    /// count.
    /// </summary>
    private static UserProperty Account => new() { userID = "용사", userPW = "", userUID = new string('7', 300) };

    [Fact]
    public void TheThreeShapesRoundTrip()
    {
        Assert.Equivalent(Account, RoundTrip(Account), strict: true);
        Assert.Equal([3, -1], RoundTrip<List<int>>([3, -1]));
        Assert.Equal([], RoundTrip<List<int>>([]));
        Assert.Equal(["a", "", "a"], RoundTrip<List<string>>(["a", "", "a"]));
    }

    [Fact]
    public void SpareCapacityOfAStoredListIsNotReadAsElements()
    {
        var bytes = BinaryUtil.Serialize<List<int>>([7, 8, 0, 0]);
        ReadOnlySpan<byte> referenceThenSize = [9, 2, 0, 0, 0, 4];
        // Lowers the stored size from 4 to 2 while the array keeps its four elements, so only 7
        // and 8 may come back.
        bytes[bytes.IndexOf(referenceThenSize) + referenceThenSize.Length - 1] = 2;

        Assert.Equal([7, 8], BinaryUtil.Deserialize<List<int>>(bytes));
    }

    [Fact]
    public void OtherShapesAreNeitherWrittenNorRead()
    {
        var foreign = BinaryUtil.Serialize(Account);
        // Renames the stored class, so the type is no longer known.
        foreign[foreign.IndexOf("UserProperty"u8)] = (byte)'X';

        Assert.Null(BinaryUtil.Deserialize<object>(foreign));
        Assert.Null(BinaryUtil.Deserialize<UserProperty>(BinaryUtil.Serialize<List<int>>([1])));
        Assert.Null(BinaryUtil.Deserialize<UserProperty>(null));
        Assert.Throws<SerializationException>(() => BinaryUtil.Serialize(new Uri("http://localhost")));
    }

    [Fact]
    public void DamageNeverThrows()
    {
        var bytes = BinaryUtil.Serialize<List<string>>(["a", "b"]);
        for (var at = 0; at < bytes.Length; at++)
        {
            Assert.Null(BinaryUtil.Deserialize<List<string>>(bytes[..at]));
            // A changed byte may still give a readable list, so only the absence of an exception
            // is checked.
            BinaryUtil.Deserialize<List<string>>([.. bytes[..at], 0x7F, .. bytes[(at + 1)..]]);
        }
    }

    private static T? RoundTrip<T>(T value) where T : class => BinaryUtil.Deserialize<T>(BinaryUtil.Serialize(value));
}
