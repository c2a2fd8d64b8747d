using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Lumenfall.Core;

/// <summary>
/// The byte form (MS-NRBF) of the three stored shapes: <see cref="UserProperty"/>, a list of integers and a list of texts.
/// Bytes are read as data only: they never choose a class to instantiate.
/// </summary>
public static class BinaryUtil
{
    internal const string ListItems = "_items";
    internal const string ListSize = "_size";

    // A few bytes can declare billions of null elements; no stored list comes near this.
    private const int MaxListCapacity = 1 << 20;

    /// <exception cref="SerializationException">The value is none of the three shapes.</exception>
    public static byte[] Serialize<T>(T obj) => obj switch
    {
        UserProperty account => NrbfWriter.TextRecord(
            nameof(UserProperty),
            (nameof(account.userID), account.userID),
            (nameof(account.userPW), account.userPW),
            (nameof(account.userUID), account.userUID),
            (nameof(account.LastSessionKey), account.LastSessionKey)),
        List<int> numbers => NrbfWriter.List(numbers),
        List<string> texts => NrbfWriter.List(texts),
        _ => throw Refuse(obj?.GetType() ?? typeof(T)),
    };

    /// <summary>The stored value; null when the bytes are damaged or hold anything but a <typeparamref name="T"/>.</summary>
    public static T? Deserialize<T>(byte[]? bytes) where T : class
    {
        try
        {
            return Read(bytes ?? []) as T;
        }
        catch (SerializationException)
        {
            return null;
        }
    }

    /// <summary>Whichever of the three shapes the bytes hold; null for a sound stream of another shape.</summary>
    /// <exception cref="SerializationException">The bytes are damaged.</exception>
    internal static object? Read(byte[] bytes)
    {
        try
        {
            return NrbfDecoder.Decode(new MemoryStream(bytes)) switch
            {
                ClassRecord record when record.TypeNameMatches(typeof(List<int>)) => ReadList<int>(record),
                ClassRecord record when record.TypeNameMatches(typeof(List<string>)) => ReadList<string>(record),
                ClassRecord { TypeName.Name: nameof(UserProperty) } record => ReadAccount(record),
                _ => null,
            };
        }
        // The decoder reports damage through a dozen unrelated exception types.
        catch (Exception error) when (error is not SerializationException)
        {
            throw new SerializationException("The stored record is damaged.", error);
        }
    }

    private static UserProperty ReadAccount(ClassRecord record) => new()
    {
        userID = record.GetString(nameof(UserProperty.userID)),
        userPW = record.GetString(nameof(UserProperty.userPW)),
        userUID = record.GetString(nameof(UserProperty.userUID)),
        LastSessionKey = record.GetString(nameof(UserProperty.LastSessionKey)),
    };

    // The stored array is the list's whole buffer, which may be longer than the list.
    private static List<T?> ReadList<T>(ClassRecord record) =>
        record.GetArrayRecord(ListItems) is SZArrayRecord<T> { Length: <= MaxListCapacity } items
            ? [.. items.GetArray()[..record.GetInt32(ListSize)]]
            : throw new SerializationException("The stored list has no usable elements.");

    private static SerializationException Refuse(Type type)
    {
        var error = new SerializationException($"{type.Name} is not a stored shape.");
        World.Log("Failed to serialize. Reason: " + error.Message);
        return error;
    }
}
