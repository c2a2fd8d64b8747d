using System.Diagnostics.CodeAnalysis;

namespace RZProtocol.Utility;

/// <summary>Turns protocol objects into bytes and back. Safe to call from any number of threads.</summary>
public static class ProtobufUtility
{
    private static volatile TypeModel serializer = new PrecompiledSerializer();

    /// <summary>Replaces the type model for the whole process. The generated one serves until then.</summary>
    public static void SetSerializer(TypeModel model) => serializer = model;

    /// <summary>The value's bare fields, with no length or type in front.</summary>
    /// <exception cref="ProtocolException">It holds an undefined enumeration number or a null list element.</exception>
    public static byte[] Serialize<T>(T value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return serializer.Encode(value);
    }

    /// <inheritdoc cref="Deserialize(Type, byte[])"/>
    [return: NotNullIfNotNull(nameof(bytes))]
    public static T? Deserialize<T>(byte[]? bytes) => Deserialize(typeof(T), bytes) is { } value ? (T)value : default;

    /// <summary>Null bytes give null, or an empty object where <see cref="ProtoCustomAttribute"/> allows it.</summary>
    /// <exception cref="ProtocolException">The bytes are malformed.</exception>
    [return: NotNullIfNotNull(nameof(bytes))]
    public static object? Deserialize(Type type, byte[]? bytes) => serializer.Decode(type, bytes);
}
