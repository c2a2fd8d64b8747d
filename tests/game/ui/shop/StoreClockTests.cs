using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Player;

namespace Lumenfall.Game.Tests;

/// <summary>Daily and weekly packs bought on a device whose clock is set away from the server's.</summary>
public sealed class StoreClockTests : ShopperTest
{
    private const string DailyPaid = "Package_203", WeeklyPaid = "Package_303";

    [Theory]
    [InlineData(DailyPaid, -10)]
    [InlineData(DailyPaid, -24 * 60)]
    [InlineData(WeeklyPaid, -10)]
    [InlineData(WeeklyPaid, -8 * 24 * 60)]
    public void PacksBoughtOnADeviceWhoseClockIsSetBackCountAgainstTheirLimitOnTheServer(string pack, int clockMinutes)
    {
        Play();
        var reset = pack == DailyPaid ? ResetTimes.NextDay : ResetTimes.NextWeek;
        Rig.Restart();
        // Five minutes into the server's new period, while the device's clock is set back behind the reset.
        Rig.Clock.Advance(reset - Now + TimeSpan.FromMinutes(5));
        Rig.DeviceClock.SetBy(TimeSpan.FromMinutes(clockMinutes));
        Play();

        Tap("ShopButton");
        Buy($"{pack}/Purchase");
        Buy($"{pack}/Purchase");
        Rig.Restart();
        Play();
        Tap("ShopButton");

        var id = int.Parse(pack["Package_".Length..], System.Globalization.CultureInfo.InvariantCulture);
        var shown = Host.TextsOf(pack).Single(text => text.EndsWith("/2", StringComparison.Ordinal));
        Assert.Equal(("0/2", 2), (shown, Sold(id)));
    }
}
