using System.Buffers.Binary;
using System.Text;
using static RZProtocol.WireFormat;

namespace RZProtocol;

// The typed reads. Each accepts every wire type that can hold its value, and refuses a value that does not fit.
public ref partial struct WireReader
{
    /// <summary>Joining a bytes field's pieces recopies it each time; unbounded, tiny pieces would stall a server.</summary>
    private const long MaxRecopiedBytes = 64 << 20;

    public int ReadInt32()
    {
        var start = Position;
        var value = ReadInt64();
        var fits = (wireType, Position - start) switch
        {
            (WireType.Varint, <= MaxVarint32Bytes) => value <= uint.MaxValue,
            (WireType.Varint, MaxVarintBytes) => value is < 0 and >= int.MinValue,
            (WireType.Varint, _) => false,
            _ => value is >= int.MinValue and <= int.MaxValue,
        };
        return fits ? (int)value : throw Malformed("a number exceeds 32 bits");
    }

    public long ReadInt64() => wireType switch
    {
        WireType.Varint => (long)ReadVarint(),
        WireType.Fixed32 => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int))),
        WireType.Fixed64 => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long))),
        _ => throw WrongWireType(),
    };

    public bool ReadBoolean() => ReadInt32() switch
    {
        0 => false,
        1 => true,
        _ => throw Malformed("a flag is neither 0 nor 1"),
    };

    public float ReadSingle()
    {
        var value = ReadDouble();
        return float.IsInfinity((float)value) && double.IsFinite(value)
            ? throw Malformed("a number exceeds single precision")
            : (float)value;
    }

    public double ReadDouble() => wireType switch
    {
        WireType.Fixed32 => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float))),
        WireType.Fixed64 => BinaryPrimitives.ReadDoubleLittleEndian(Take(sizeof(double))),
        _ => throw WrongWireType(),
    };

    public string ReadString() => Encoding.UTF8.GetString(TakeDelimited());

    public DateTime ReadDateTime()
    {
        if (wireType == WireType.Fixed64) return DateRecord.AfterEpoch(ReadInt64());

        var outer = BeginRecord();
        var date = DateRecord.Read(ref this);
        EndRecord(outer);
        return date;
    }

    /// <summary>A bytes field that occurs again continues where it left off.</summary>
    public byte[] AppendBytes(byte[]? held)
    {
        var more = TakeDelimited();
        if (held is null) return more.ToArray();
        if (more.IsEmpty) return held;

        recopiedBytes += held.Length;
        return recopiedBytes <= MaxRecopiedBytes ? [.. held, .. more] : throw Malformed("a payload comes in too many pieces");
    }

    /// <summary>Adds one number or a packed run of them to a list, which is created if there is none yet.</summary>
    /// <param name="list">The elements so far.</param>
    /// <param name="toElement">Turns a number, given with the position it was read at, into an element.</param>
    public List<T> AppendNumbers<T>(List<T>? list, Func<int, int, T> toElement)
    {
        list ??= [];
        if (wireType != WireType.LengthDelimited)
        {
            list.Add(toElement(ReadInt32(), Position));
            return list;
        }

        var outer = BeginRecord();
        wireType = WireType.Varint;
        while (Position < scope.End) list.Add(toElement(ReadInt32(), Position));
        EndRecord(outer);
        return list;
    }

    internal long ReadZigZag()
    {
        var value = wireType == WireType.Varint ? ReadVarint() : throw WrongWireType();
        return (long)(value >> 1) ^ -(long)(value & 1);
    }
}
