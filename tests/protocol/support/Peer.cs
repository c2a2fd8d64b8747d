using System.Collections;
using Google.Protobuf;
using static Google.Protobuf.WireFormat;

namespace Lumenfall.Protocol.Tests;

/// <summary>A second encoder that shares no code with ours: reflection over somebody else's coded streams.</summary>
internal static class Peer
{
    public static readonly long[] TicksPerUnit = [864_000_000_000, 36_000_000_000, 600_000_000, 10_000_000, 10_000, 1];

    public static byte[] Encode(object record) => Capture(output =>
    {
        foreach (var (number, property) in Samples.FieldsOf(record.GetType()))
        {
            switch (property.GetValue(record))
            {
                case null or 0 or 0L or 0f or 0d or false:
                case Enum member when Convert.ToInt32(member) == 0:
                    break;
                case IList list and not byte[]:
                    foreach (var element in list) Write(output, number, element);
                    break;
                case var value:
                    Write(output, number, value);
                    break;
            }
        }
    });

    /// <summary>An enumeration on its own travels as field 1.</summary>
    public static byte[] EncodeRoot(Enum value) => Capture(output => Write(output, 1, value));

    private static void Write(CodedOutputStream output, int field, object value)
    {
        CodedOutputStream Key(WireType type)
        {
            output.WriteTag(field, type);
            return output;
        }

        switch (value)
        {
            case int or Enum: Key(WireType.Varint).WriteInt32(Convert.ToInt32(value)); break;
            case long number: Key(WireType.Varint).WriteInt64(number); break;
            case bool flag: Key(WireType.Varint).WriteBool(flag); break;
            case float number: Key(WireType.Fixed32).WriteFloat(number); break;
            case double number: Key(WireType.Fixed64).WriteDouble(number); break;
            case string text: Key(WireType.LengthDelimited).WriteString(text); break;
            case byte[] bytes: Key(WireType.LengthDelimited).WriteBytes(ByteString.CopyFrom(bytes)); break;
            case DateTime date: Write(output, field, EncodeDate(date)); break;
            default: Write(output, field, Encode(value)); break;
        }
    }

    private static byte[] EncodeDate(DateTime date) => Capture(output =>
    {
        var ticks = (date - DateTime.UnixEpoch).Ticks;
        var unit = Array.FindIndex(TicksPerUnit, size => ticks % size == 0);
        var count = ticks / TicksPerUnit[unit];
        if (date == DateTime.MinValue) (count, unit) = (-1, 15);
        if (date == DateTime.MaxValue) (count, unit) = (1, 15);

        if (count != 0)
        {
            output.WriteTag(1, WireType.Varint);
            output.WriteSInt64(count);
        }

        if (unit != 0) Write(output, 2, unit);
    });

    private static byte[] Capture(Action<CodedOutputStream> write)
    {
        var stream = new MemoryStream();
        using (var output = new CodedOutputStream(stream, bufferSize: 64)) write(output);
        return stream.ToArray();
    }
}
