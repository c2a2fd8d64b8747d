/*
 * Stores a date as a signed count of one unit, measured from the Unix epoch. Measure picks the
 * unit for Write, and Read multiplies the two back together. A zero count or unit is not written
 * and Read starts both at zero, so the epoch itself is an empty record. AfterEpoch does the range
 * check, also for WireReader when a date arrives as a fixed 64-bit tick count.
 */
namespace RZProtocol;

/// <summary>The wire form of a date: its distance from 1970 in the coarsest exact unit. Time zones play no part.</summary>
internal static class DateRecord
{
    private const int CountField = 1;
    private const int UnitField = 2;

    /// <summary>The unit that marks the earliest date (count -1) or the latest (count 1).</summary>
    private const int Extreme = 15;

    /// <summary>
    /// The index is the unit number on the wire, so reordering changes what existing records mean.
    /// Coarsest comes first because Measure stops at the first exact fit, and the closing 1 divides
    /// everything, which ends its loop.
    /// </summary>
    private static ReadOnlySpan<long> TicksPerUnit =>
    [
        TimeSpan.TicksPerDay, TimeSpan.TicksPerHour, TimeSpan.TicksPerMinute, TimeSpan.TicksPerSecond,
        TimeSpan.TicksPerMillisecond, 1,
    ];

    public static void Write(DateTime date, ref WireWriter writer)
    {
        var (count, unit) = Measure(date);
        if (count != 0) writer.WriteZigZag(CountField, count);
        if (unit != 0) writer.WriteInt32(UnitField, unit);
    }

    public static DateTime Read(ref WireReader reader)
    {
        var (count, unit) = (0L, 0);
        while (reader.NextField())
        {
            switch (reader.FieldNumber)
            {
                case CountField: count = reader.ReadZigZag(); break;
                case UnitField: unit = reader.ReadInt32(); break;
                default: reader.SkipField(); break;
            }
        }

        // The cast to uint makes a negative unit huge, so one comparison refuses both ends. Int128
        // keeps an enormous count from wrapping round into a believable date.
        return (count, unit) switch
        {
            (-1, Extreme) => DateTime.MinValue,
            (1, Extreme) => DateTime.MaxValue,
            _ when (uint)unit < TicksPerUnit.Length => AfterEpoch((Int128)count * TicksPerUnit[unit]),
            _ => throw new ProtocolException($"A count of {count} in unit {unit} is not a date."),
        };
    }

    public static DateTime AfterEpoch(Int128 ticks)
    {
        var total = ticks + DateTime.UnixEpoch.Ticks;
        return total >= 0 && total <= DateTime.MaxValue.Ticks
            ? new DateTime((long)total)
            : throw new ProtocolException("A date lies outside the years 1 to 9999.");
    }

    private static (long Count, int Unit) Measure(DateTime date)
    {
        if (date == DateTime.MinValue) return (-1, Extreme);
        if (date == DateTime.MaxValue) return (1, Extreme);

        // Noon on 2 January 1970 is 36 hours on: not whole days, so the result is (36, 1).
        var ticks = date.Ticks - DateTime.UnixEpoch.Ticks;
        var unit = 0;
        while (ticks % TicksPerUnit[unit] != 0) unit++;
        return (ticks / TicksPerUnit[unit], unit);
    }
}
