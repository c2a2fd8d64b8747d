using static RZProtocol.WireFormat;

namespace RZProtocol;

/// <summary>Walks the fields of untrusted bytes. Pass it by reference. Faults raise <see cref="ProtocolException"/>.</summary>
public ref partial struct WireReader(ReadOnlySpan<byte> input)
{
    /// <summary>Far deeper than any message goes, and far too shallow to endanger the stack.</summary>
    private const int MaxDepth = 64;
    private const int NoGroup = 0;

    private readonly ReadOnlySpan<byte> data = input;
    private Scope scope = new(input.Length, NoGroup, Depth: 0);
    private WireType wireType;
    private long recopiedBytes;

    /// <summary>The number of bytes consumed.</summary>
    public int Position { get; private set; }

    /// <summary>The field that <see cref="NextField"/> stopped at. Read or skip it before moving on.</summary>
    public int FieldNumber { get; private set; }

    /// <summary>Moves to the next field; false at the end of the input or of the open record.</summary>
    public bool NextField()
    {
        if (Position == scope.End)
            return scope.Group == NoGroup ? false : throw Malformed("a group is never closed");

        var key = ReadVarint();
        if (key is <= WireTypeMask or > uint.MaxValue) throw Malformed("a field number is out of range");

        FieldNumber = (int)(key >> WireTypeBits);
        wireType = (WireType)(key & WireTypeMask);
        return wireType switch
        {
            WireType.EndGroup when FieldNumber == scope.Group => false,
            WireType.EndGroup => throw Malformed("a group is closed that is not open"),
            > WireType.Fixed32 => throw WrongWireType(),
            _ => true,
        };
    }

    public void SkipField()
    {
        switch (wireType)
        {
            case WireType.Varint: ReadVarint(); break;
            case WireType.Fixed32: Take(sizeof(int)); break;
            case WireType.Fixed64: Take(sizeof(long)); break;
            case WireType.LengthDelimited: TakeDelimited(); break;
            default:
                var outer = BeginRecord();
                while (NextField()) SkipField();
                EndRecord(outer);
                break;
        }
    }

    /// <summary>Enters the field as a record. After its last field, give the result to <see cref="EndRecord"/>.</summary>
    public Scope BeginRecord()
    {
        var outer = scope;
        if (outer.Depth == MaxDepth) throw Malformed("records are nested too deeply");

        if (wireType == WireType.StartGroup)
        {
            scope = new(outer.End, FieldNumber, outer.Depth + 1);
        }
        else
        {
            var length = ReadLength();
            scope = new(Position + length, NoGroup, outer.Depth + 1);
        }

        return outer;
    }

    public void EndRecord(Scope outer) => scope = outer;

    private ulong ReadVarint()
    {
        var value = 0UL;
        for (var index = 0; Position < scope.End; index++)
        {
            var next = data[Position++];

            // Nine bytes hold 63 bits, which leaves the tenth just one.
            if (index == MaxVarintBytes - 1 && next > 1) throw Malformed("a number exceeds 64 bits");

            value |= (ulong)(next & (VarintContinues - 1)) << (index * VarintBits);
            if (next < VarintContinues) return value;
        }

        throw Truncated();
    }

    /// <summary>A byte count that is known to be there, so it is safe to allocate.</summary>
    private int ReadLength()
    {
        if (wireType != WireType.LengthDelimited) throw WrongWireType();
        var length = ReadVarint();
        return length <= (ulong)(scope.End - Position) ? (int)length : throw Truncated();
    }

    private ReadOnlySpan<byte> TakeDelimited() => Take(ReadLength());

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > scope.End - Position) throw Truncated();
        Position += count;
        return data.Slice(Position - count, count);
    }

    private readonly ProtocolException Truncated() => Malformed("a field runs past the end of its record");

    private readonly ProtocolException WrongWireType() => Malformed($"field {FieldNumber} cannot have wire type {wireType}");

    private readonly ProtocolException Malformed(string fault) => new($"Malformed data at byte {Position}: {fault}.");

    /// <summary>The record being read: where it must end and, for a group, the field whose end marker closes it.</summary>
    public readonly record struct Scope(int End, int Group, int Depth);
}
