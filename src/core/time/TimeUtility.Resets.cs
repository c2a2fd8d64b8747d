namespace RZCore.Data;

public static partial class TimeUtility
{
    private const int DaysPerWeek = 7;

    /// <summary>The last daily reset at or before the reference. "No date" stays "no date".</summary>
    public static DateTime CalculateLastHourResetTime(DateTime referenceTime, int resetHour)
    {
        if (referenceTime == DateTime.MinValue) return referenceTime;
        var reset = SameMonthAt(referenceTime, referenceTime.Day, resetHour);
        return reset > referenceTime ? reset.AddDays(-1) : reset;
    }

    /// <summary>The next daily reset at or after the reference. "No date" stays "no date".</summary>
    public static DateTime CalculateNextHourResetTime(DateTime referenceTime, int resetHour)
    {
        if (referenceTime == DateTime.MinValue) return referenceTime;
        var reset = SameMonthAt(referenceTime, referenceTime.Day, resetHour);
        return reset < referenceTime ? reset.AddDays(1) : reset;
    }

    /// <summary>The last weekly reset at or before the reference.</summary>
    public static DateTime CalculateLastWeeklyResetTime(DateTime referenceTime, DayOfWeek resetDay, int resetHour)
    {
        var daily = CalculateLastHourResetTime(referenceTime, resetHour);
        return daily.AddDays(-((daily.DayOfWeek - resetDay + DaysPerWeek) % DaysPerWeek));
    }

    /// <summary>The first weekly reset strictly after the reference.</summary>
    public static DateTime CalculateNextWeeklyResetTime(DateTime referenceTime, DayOfWeek resetDay, int resetHour) =>
        CalculateLastWeeklyResetTime(referenceTime, resetDay, resetHour).AddDays(DaysPerWeek);

    /// <summary>The last monthly reset at or before the reference. Day -1 is the last of the reference's month.</summary>
    public static DateTime CalculateLastMonthDayResetTime(DateTime referenceTime, int resetDay, int resetHourInDay)
    {
        var reset = SameMonthAt(referenceTime, resetDay, resetHourInDay);
        return reset > referenceTime ? reset.AddMonths(-1) : reset;
    }

    /// <summary>The next monthly reset at or after the reference. Day -1 is the last of the reference's month.</summary>
    public static DateTime CalculateNextMonthDayResetTime(DateTime referenceTime, int resetDay, int resetHourInDay)
    {
        var reset = SameMonthAt(referenceTime, resetDay, resetHourInDay);
        return reset < referenceTime ? reset.AddMonths(1) : reset;
    }

    // With several reset hours, the last reset is the latest of them and the next the earliest.

    public static DateTime CalculateLastHourResetTime(DateTime referenceTime, IEnumerable<int> resetHours) =>
        resetHours.Max(hour => CalculateLastHourResetTime(referenceTime, hour));

    public static DateTime CalculateNextHourResetTime(DateTime referenceTime, IEnumerable<int> resetHours) =>
        resetHours.Min(hour => CalculateNextHourResetTime(referenceTime, hour));

    public static DateTime CalculateLastWeeklyResetTime(DateTime referenceTime, DayOfWeek resetDay, IEnumerable<int> hours) =>
        hours.Max(hour => CalculateLastWeeklyResetTime(referenceTime, resetDay, hour));

    public static DateTime CalculateNextWeeklyResetTime(DateTime referenceTime, DayOfWeek resetDay, IEnumerable<int> hours) =>
        hours.Min(hour => CalculateNextWeeklyResetTime(referenceTime, resetDay, hour));

    public static DateTime CalculateLastMonthDayResetTime(DateTime referenceTime, int resetDay, IEnumerable<int> resetHours) =>
        resetHours.Max(hour => CalculateLastMonthDayResetTime(referenceTime, resetDay, hour));

    public static DateTime CalculateNextMonthDayResetTime(DateTime referenceTime, int resetDay, IEnumerable<int> resetHours) =>
        resetHours.Min(hour => CalculateNextMonthDayResetTime(referenceTime, resetDay, hour));

    private static DateTime SameMonthAt(DateTime reference, int day, int hour)
    {
        if (day < 0) day += DateTime.DaysInMonth(reference.Year, reference.Month) + 1;
        return new DateTime(reference.Year, reference.Month, day, hour, 0, 0, DateTimeKind.Utc);
    }
}
