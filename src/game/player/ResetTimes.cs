namespace Lumenfall.Player;

/// <summary>When the present day and week of play began and when they end, by the device's clock.</summary>
public static class ResetTimes
{
    private const DayOfWeek FirstDay = DayOfWeek.Monday;

    public static DateTime DayStart => TimeUtility.CalculateLastHourResetTime(TimeUtility.UtcNow, Hour);

    public static DateTime NextDay => TimeUtility.CalculateNextHourResetTime(TimeUtility.UtcNow, Hour);

    public static DateTime WeekStart => TimeUtility.CalculateLastWeeklyResetTime(TimeUtility.UtcNow, FirstDay, Hour);

    public static DateTime NextWeek => TimeUtility.CalculateNextWeeklyResetTime(TimeUtility.UtcNow, FirstDay, Hour);

    private static int Hour => LogicDataManager.Instance.Constants.DailyRefreshTime;
}
