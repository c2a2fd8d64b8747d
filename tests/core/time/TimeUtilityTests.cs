/*
 * Pins down the reset and conversion arithmetic of TimeUtility, and version parsing, with fixed
 * values. The moment that counts as now is passed in, so no world or clock is set up. Reset
 * methods come in pairs, last and next, and the tables settle where an exact hit falls.
 */
using System.Globalization;
using static RZCore.Data.TimeUtility;

namespace Lumenfall.Core.Tests;

public class TimeUtilityTests
{
    private static DateTime At(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The reset moment is both last and next; one tick later, next moves on a day. The lowest date
    /// is handed back unchanged.
    /// </summary>
    [Theory]
    [InlineData("2024-03-01 08:59:59.9999999", "2024-02-29 09:00", "2024-03-01 09:00")]
    [InlineData("2024-03-01 09:00", "2024-03-01 09:00", "2024-03-01 09:00")]
    [InlineData("2024-03-01 09:00:00.0000001", "2024-03-01 09:00", "2024-03-02 09:00")]
    [InlineData("0001-01-01", "0001-01-01", "0001-01-01")]
    public void DailyResets(string now, string last, string next) =>
        Assert.Equal((At(last), At(next)), (CalculateLastHourResetTime(At(now), 9), CalculateNextHourResetTime(At(now), 9)));

    [Theory]
    [InlineData("2024-01-08 09:00", "2024-01-08 09:00")]
    [InlineData("2024-01-08 08:59", "2024-01-01 09:00")]
    [InlineData("2024-01-07 08:59", "2024-01-01 09:00")]
    [InlineData("2024-01-07 10:00", "2024-01-01 09:00")]
    public void WeeklyResets(string now, string last)
    {
        Assert.Equal(At(last), CalculateLastWeeklyResetTime(At(now), DayOfWeek.Monday, 9));
        // Here an exact hit does move on: for Monday 8 January at 09:00, last is that moment and
        // next is the 15th.
        Assert.Equal(At(last).AddDays(7), CalculateNextWeeklyResetTime(At(now), DayOfWeek.Monday, 9));
    }

    /// <summary>
    /// A negative day counts back from the end of the month of now, and the neighbouring month
    /// takes over that number, cut to its length. So -1 in February 2024 is the 29th and last is 29
    /// January, while 30 March goes back to 29 February.
    /// </summary>
    [Theory]
    [InlineData("2024-02-10", -1, "2024-01-29 12:00", "2024-02-29 12:00")]
    [InlineData("2024-03-10", -2, "2024-02-29 12:00", "2024-03-30 12:00")]
    [InlineData("2024-01-31 13:00", 31, "2024-01-31 12:00", "2024-02-29 12:00")]
    public void MonthlyResets(string now, int day, string last, string next)
    {
        Assert.Equal(At(last), CalculateLastMonthDayResetTime(At(now), day, 12));
        Assert.Equal(At(next), CalculateNextMonthDayResetTime(At(now), day, 12));
    }

    [Fact]
    public void SeveralHoursGiveTheNearestReset()
    {
        var now = At("2024-01-01 06:00");
        // The hours are out of order, so the nearest has to be searched for; an empty list throws.
        int[] hours = [12, 0];

        Assert.All(
            [CalculateLastHourResetTime(now, hours), CalculateLastWeeklyResetTime(now, now.DayOfWeek, hours),
                CalculateLastMonthDayResetTime(now, 1, hours)],
            last => Assert.Equal(now.Date, last));
        Assert.All(
            [CalculateNextHourResetTime(now, hours), CalculateNextWeeklyResetTime(now, now.DayOfWeek, hours),
                CalculateNextMonthDayResetTime(now, 1, hours)],
            next => Assert.Equal(now.Date.AddHours(12), next));
        Assert.Throws<InvalidOperationException>(() => CalculateLastHourResetTime(now, []));
    }

    [Fact]
    public void ConvertsTimestampsAndTimeStrings()
    {
        var instant = At("2023-11-14 22:13:20");

        // The kind is ignored and the reading is taken as UTC.
        Assert.Equal(1_700_000_000, GetUnixTimestamp(DateTime.SpecifyKind(instant, DateTimeKind.Local)));
        Assert.Equal(DateTime.MinValue, GetTimeFromTimestamp(GetUnixTimestamp(DateTime.MinValue)));
        Assert.Equal(At("2024-01-31 15:30"), GetDateTimeByTimeString("20240131153059"));
        // Two digits each for days, hours and minutes, which may overflow: 1 day, 24 hours and 90
        // minutes.
        Assert.Equal(new TimeSpan(2, 1, 30, 0), GetTimeSpanByTimeString("012490"));
        Assert.Equal(1, CalculateRefreshTimes(instant, 86_400, instant.AddHours(47)));
        Assert.Equal(0, CalculateRefreshTimes(instant, 0, instant.AddHours(47)));
    }

    [Fact]
    public void VersionsCompareAsNumbers()
    {
        // Each part is worth a hundred of the next, so 1.2.10 is 1 * 10000 + 2 * 100 + 10; empty
        // parts are dropped.
        Assert.Equal([10210, 11002, 215, 102], new[] { "1.2.10", "1.10.2", "2.15", "1..2" }.Select(RZCore.Version.ParseVersion));
        Assert.All(["", "1.x"], text => Assert.Throws<FormatException>(() => RZCore.Version.ParseVersion(text)));
        Assert.True(CommonLogic.ParseVersion("1.10.2") > CommonLogic.ParseVersion("1.2.10"));
    }
}
