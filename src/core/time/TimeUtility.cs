using System.Globalization;

namespace RZCore.Data;

/// <summary>Unix seconds and the instants, on the UTC calendar, at which daily, weekly and monthly content resets.</summary>
public static partial class TimeUtility
{
    /// <summary>The ends of the range that 32 bits of Unix seconds cover. The conversions here are not held to it.</summary>
    public static readonly DateTime UnixTimestampMinTime = DateTime.UnixEpoch;

    /// <inheritdoc cref="UnixTimestampMinTime"/>
    public static readonly DateTime UnixTimestampMaxTime = new(2038, 1, 19, 3, 14, 0, DateTimeKind.Utc);

    /// <summary>Whole seconds since 1970. The reading counts as UTC whatever its kind.</summary>
    public static long GetUnixTimestamp(DateTime date) => (date - UnixTimestampMinTime).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime GetTimeFromTimestamp(long timestamp) => DateTimeOffset.FromUnixTimeSeconds(timestamp).UtcDateTime;

    /// <summary>Reads yyyyMMddHHmm and ignores what follows.</summary>
    public static DateTime GetDateTimeByTimeString(string dateTimeString) =>
        DateTime.ParseExact(dateTimeString[..12], "yyyyMMddHHmm", CultureInfo.InvariantCulture);

    /// <summary>Reads ddHHmm and ignores what follows. Hours and minutes may overflow into the next unit.</summary>
    public static TimeSpan GetTimeSpanByTimeString(string dateTimeString)
    {
        return new TimeSpan(Field(0), Field(2), Field(4), seconds: 0);

        int Field(int start) => int.Parse(dateTimeString.AsSpan(start, 2), CultureInfo.InvariantCulture);
    }

    /// <summary>How many whole periods of <paramref name="resetTimestamp"/> seconds lie between the last check and now.</summary>
    public static int CalculateRefreshTimes(DateTime lastCheck, long resetTimestamp, DateTime now) =>
        resetTimestamp == 0 ? 0 : (int)((GetUnixTimestamp(now) - GetUnixTimestamp(lastCheck)) / resetTimestamp);
}
