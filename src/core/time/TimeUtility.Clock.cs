using System.Globalization;

namespace RZCore.Data;

// Everything here reads the running world's clock or settings.
public static partial class TimeUtility
{
    /// <summary>The device's clock.</summary>
    public static DateTime UtcNow => World.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The server's clock as last recorded, run on; the device's until one is recorded.</summary>
    public static DateTime ServerBaseUtcNow => UtcNow + (Server.BaseTime - Server.LocalBaseTime);

    private static ServerClock Server => World.Current.Shared<ServerClock>();

    private static int DailyRefreshTime => LogicDataManager.Instance.Constants.DailyRefreshTime;

    public static int CalculateRefreshTimes(DateTime lastCheck, long resetTimestamp) =>
        CalculateRefreshTimes(lastCheck, resetTimestamp, UtcNow);

    /// <summary>Records the server's time as of now, and arms <see cref="RefreshDailyTime"/>.</summary>
    public static void SetServerBaseTime(DateTime serverBaseTime)
    {
        SetServerBaseTime(serverBaseTime, UtcNow);
        Server.AwaitsDailyRefresh = true;
    }

    public static void SetServerBaseTime(DateTime serverBaseTime, DateTime localBaseTime) =>
        (Server.BaseTime, Server.LocalBaseTime) = (serverBaseTime, localBaseTime);

    /// <summary>True once: at the first call after the daily reset that follows the recorded server time.</summary>
    public static bool RefreshDailyTime()
    {
        if (!Server.AwaitsDailyRefresh) return false;

        var isDue = CalculateLastHourResetTime(Server.BaseTime, DailyRefreshTime).AddDays(1) < ServerBaseUtcNow;
        Server.AwaitsDailyRefresh = !isDue;
        return isDue;
    }

    /// <summary>Whether the once-a-day action under this key has yet to run since the last daily reset.</summary>
    public static bool CheckResetTime(string timekey)
    {
        var settings = World.Current.Settings;
        var lastRun = settings.HasKey(timekey)
            ? GetTimeFromTimestamp(long.Parse(settings.GetString(timekey), CultureInfo.InvariantCulture))
            : DateTime.MinValue;
        return lastRun < CalculateLastHourResetTime(UtcNow, DailyRefreshTime);
    }

    /// <summary>Notes that the once-a-day action under this key has just run.</summary>
    public static void SetResetTime(string timekey) =>
        World.Current.Settings.SetString(timekey, GetUnixTimestamp(UtcNow).ToString(CultureInfo.InvariantCulture));

    private sealed class ServerClock
    {
        public DateTime BaseTime { get; set; }

        public DateTime LocalBaseTime { get; set; }

        public bool AwaitsDailyRefresh { get; set; }
    }
}
