/*
 * Builds a message in one array that grows by renting a larger one and returning the old. Fields
 * are a key followed by a value, and Position marks where the next byte goes. Any write may
 * replace the array, so a span from Claim must be filled before the next write. Nested records
 * must be closed innermost first, because EndRecord may shift everything from the record's start
 * up to Position. Call ToArray before Dispose, which empties the writer.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using static RZProtocol.WireFormat;

namespace RZProtocol;

/// <summary>Writes fields into a pooled buffer. Pass it by reference, and dispose of it to hand the buffer back.</summary>
public ref struct WireWriter()
{
    private const int InitialCapacity = 4096;

    private byte[] buffer = [];

    /// <summary>The number of bytes written.</summary>
    public int Position { get; private set; }

    /// <summary>
    /// A negative value is sign-extended, so -1 takes ten bytes; ReadInt32 accepts a negative
    /// varint only at that length.
    /// </summary>
    public void WriteInt32(int field, int value) => WriteInt64(field, value);

    public void WriteBoolean(int field, bool value) => WriteInt64(field, value ? 1 : 0);

    public void WriteInt64(int field, long value)
    {
        WriteKey(field, WireType.Varint);
        WriteVarint((ulong)value);
    }

    public void WriteSingle(int field, float value)
    {
        WriteKey(field, WireType.Fixed32);
        BinaryPrimitives.WriteSingleLittleEndian(Claim(sizeof(float)), value);
    }

    public void WriteDouble(int field, double value)
    {
        WriteKey(field, WireType.Fixed64);
        BinaryPrimitives.WriteDoubleLittleEndian(Claim(sizeof(double)), value);
    }

    /// <summary>
    /// The byte count comes first because the length precedes the text; it can exceed value.Length,
    /// as "é" takes two bytes.
    /// </summary>
    public void WriteString(int field, string value) =>
        Encoding.UTF8.GetBytes(value, ClaimDelimited(field, Encoding.UTF8.GetByteCount(value)));

    public void WriteBytes(int field, ReadOnlySpan<byte> value) => value.CopyTo(ClaimDelimited(field, value.Length));

    public void WriteDateTime(int field, DateTime value)
    {
        var start = BeginRecord(field);
        DateRecord.Write(value, ref this);
        EndRecord(start);
    }

    /// <summary>Opens a nested record. Give the result to <see cref="EndRecord"/>.</summary>
    public int BeginRecord(int field)
    {
        // Most records are short, so one byte is left for the length and the rare long one is moved up afterwards.
        WriteKey(field, WireType.LengthDelimited);
        Claim(1);
        return Position;
    }

    public void EndRecord(int start)
    {
        var length = Position - start;
        // The bytes the length needs beyond the one set aside: 127 gives 6 / 7 = 0, 128 gives 7 /
        // 7 = 1 and 16384 gives 14 / 7 = 2. Log2 of 0 is 0, so an empty record fits too.
        var extraBytes = BitOperations.Log2((uint)length) / VarintBits;
        if (extraBytes > 0)
        {
            // Claim may swap the array, so it must run before the spans are taken. CopyTo copes
            // with their overlap.
            Claim(extraBytes);
            buffer.AsSpan(start, length).CopyTo(buffer.AsSpan(start + extraBytes));
        }

        PutVarint(start - 1, (ulong)length);
    }

    public readonly byte[] ToArray() => buffer[..Position];

    /// <summary>
    /// Clearing the field keeps later calls from touching or returning an array that the pool may
    /// have lent out again.
    /// </summary>
    public void Dispose()
    {
        ArrayPool<byte>.Shared.Return(buffer);
        (buffer, Position) = ([], 0);
    }

    /// <summary>
    /// Folds the sign into the lowest bit so that small negatives stay short: 0, -1, 1, -2 become
    /// 0, 1, 2, 3.
    /// </summary>
    internal void WriteZigZag(int field, long value) => WriteInt64(field, (value << 1) ^ (value >> 63));

    private void WriteKey(int field, WireType type) => WriteVarint(((uint)field << WireTypeBits) | (uint)type);

    private void WriteVarint(ulong value)
    {
        // PutVarint does not check for room, so the longest varint is reserved whatever the value.
        Reserve(MaxVarintBytes);
        Position = PutVarint(Position, value);
    }

    private readonly int PutVarint(int at, ulong value)
    {
        // 300 is written as AC 02: its low seven bits with the top bit set, then the remaining 2.
        for (; value >= VarintContinues; value >>= VarintBits) buffer[at++] = (byte)(value | VarintContinues);
        buffer[at] = (byte)value;
        return at + 1;
    }

    private Span<byte> ClaimDelimited(int field, int length)
    {
        WriteKey(field, WireType.LengthDelimited);
        WriteVarint((ulong)length);
        return Claim(length);
    }

    private Span<byte> Claim(int count)
    {
        Reserve(count);
        Position += count;
        return buffer.AsSpan(Position - count, count);
    }

    private void Reserve(int count)
    {
        if (buffer.Length - Position < count) Grow(count);
    }

    private void Grow(int count)
    {
        // At least doubling keeps the total copying in proportion to the final size.
        var larger = ArrayPool<byte>.Shared.Rent(Math.Max(Position + count, Math.Max(InitialCapacity, buffer.Length * 2)));
        buffer.AsSpan(0, Position).CopyTo(larger);
        ArrayPool<byte>.Shared.Return(buffer);
        buffer = larger;
    }
}
