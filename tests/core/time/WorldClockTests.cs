/*
 * Checks the resets that read the world's clock, which the tests move by advancing it. Each test
 * gets a game of its own, with the logic data loaded in the constructor and the game closed by
 * Dispose.
 */
namespace Lumenfall.Core.Tests;

public sealed class WorldClockTests : IDisposable
{
    // The world starts at noon and resets at 09:00.
    private static readonly TimeSpan UntilReset = TimeSpan.FromHours(21);

    private readonly SmallGame game = new();

    public WorldClockTests() => LogicDataManager.Create().LoadLogicData();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnceADayKeyOpensAgainAtTheReset()
    {
        Assert.True(TimeUtility.CheckResetTime("popup"));
        TimeUtility.SetResetTime("popup");

        // One second short of 09:00 the key is still closed; the reset moment itself opens it.
        game.Host.Clock.Advance(UntilReset - TimeSpan.FromSeconds(1));
        Assert.False(TimeUtility.CheckResetTime("popup"));

        game.Host.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(TimeUtility.CheckResetTime("popup"));
    }

    [Fact]
    public void DailyRefreshFiresOnceByTheServersClock()
    {
        Assert.False(TimeUtility.RefreshDailyTime());
        // Server time is put a minute before the reset, while the device clock stays at noon.
        TimeUtility.SetServerBaseTime(TimeUtility.UtcNow + UntilReset - TimeSpan.FromMinutes(1));
        Assert.False(TimeUtility.RefreshDailyTime());

        game.Host.Clock.Advance(TimeSpan.FromMinutes(2));

        // The first call uses up the refresh, so the second finds none.
        Assert.Equal((true, false), (TimeUtility.RefreshDailyTime(), TimeUtility.RefreshDailyTime()));
    }

    [Fact]
    public void OnlyWholePeriodsSinceTheLastCheckCount()
    {
        var lastCheck = TimeUtility.UtcNow;
        game.Host.Clock.Advance(TimeSpan.FromMinutes(179));

        // 179 minutes hold two whole hours.
        Assert.Equal(2, TimeUtility.CalculateRefreshTimes(lastCheck, resetTimestamp: 3600));
    }
}
