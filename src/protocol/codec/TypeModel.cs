namespace RZProtocol.Utility;

/// <summary>Encodes and decodes root values through a table of keyed routines, which a subclass supplies.</summary>
public abstract class TypeModel
{
    public const int NoKey = -1;

    /// <summary>An enumeration on its own travels as this field.</summary>
    protected const int RootEnumField = 1;

    /// <summary>The key of exactly this type, or <see cref="NoKey"/>.</summary>
    public abstract int GetKeyImpl(Type type);

    /// <summary>Writes the value's fields with the key's routine. An unknown key writes nothing.</summary>
    public abstract void Serialize(int key, object value, ref WireWriter writer);

    /// <summary>Reads with the key's routine, into the value if one is given. An unknown key gives null.</summary>
    public abstract object? Deserialize(int key, object? value, ref WireReader reader);

    /// <summary>Whether the key's class has <see cref="ProtoCustomAttribute.IsAllowNull"/> set.</summary>
    public abstract bool IsAllowNull(int key);

    /// <summary>The key's enumeration at 0, boxed, which a root value without its field decodes to; null for a class.</summary>
    public abstract object? EnumZero(int key);

    internal byte[] Encode(object value)
    {
        var writer = new WireWriter();
        try
        {
            Serialize(KeyOf(value.GetType()), value, ref writer);
            return writer.ToArray();
        }
        finally
        {
            writer.Dispose();
        }
    }

    internal object? Decode(Type type, byte[]? bytes)
    {
        if (bytes is null && !IsAllowNull(GetKeyImpl(type))) return null;

        var key = KeyOf(type);
        var reader = new WireReader(bytes);
        if (EnumZero(key) is not { } value) return Deserialize(key, null, ref reader);

        while (reader.NextField())
        {
            if (reader.FieldNumber == RootEnumField) value = Deserialize(key, value, ref reader);
            else reader.SkipField();
        }

        return value;
    }

    protected static ProtocolException NotAMember(Enum value, int position) =>
        new($"{value:D} is not a member of {value.GetType().Name} (at byte {position}).");

    protected static ProtocolException NullElement(string list) => new($"{list} holds a null element.");

    private int KeyOf(Type type) =>
        GetKeyImpl(type) is var key and not NoKey ? key : throw new ProtocolException($"{type} is not a protocol type.");
}
