namespace RZProtocol;

/// <summary>How a field's value is framed: the low three bits of its key.</summary>
internal enum WireType
{
    Varint = 0,
    Fixed64 = 1,
    LengthDelimited = 2,
    StartGroup = 3,
    EndGroup = 4,
    Fixed32 = 5,
}

/// <summary>The bit layout of keys and varints.</summary>
internal static class WireFormat
{
    public const int WireTypeBits = 3;
    public const int WireTypeMask = (1 << WireTypeBits) - 1;

    /// <summary>A varint holds seven bits a byte, lowest first; the top bit says that another byte follows.</summary>
    public const int VarintBits = 7;
    public const byte VarintContinues = 0x80;
    public const int MaxVarint32Bytes = 5;
    public const int MaxVarintBytes = 10;
}
