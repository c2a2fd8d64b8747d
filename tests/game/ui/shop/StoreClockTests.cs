/*
 * Buys daily and weekly packs around the moment their limits reset, with the device's clock set
 * apart from the server's or the purchase cut off midway. Rig.Clock moves the time to a chosen
 * distance from the reset, and Rig.DeviceClock shifts only what the device believes. After a
 * relaunch or a second sending, the count on the card must match the server's record. The period
 * that a sale counts against depends on when it was paid, not on when its validation arrives.
 */
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Player;
using Lumenfall.Services;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>Daily and weekly packs bought on a device whose clock is set away from the server's.</summary>
public sealed class StoreClockTests : ShopperTest
{
    /// <summary>
    /// Both packs have a limit of 2 in each period, which the expected texts below rely on.
    /// </summary>
    private const string DailyPaid = "Package_203", WeeklyPaid = "Package_303";

    /// <summary>
    /// The device stands 5 minutes before the reset at -10, since the server is 5 minutes past it.
    /// The larger offsets put it a whole day, or more than a week, behind.
    /// </summary>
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

        var id = Id(pack);
        var shown = Host.TextsOf(pack).Single(text => text.EndsWith("/2", StringComparison.Ordinal));
        // The shop shows none left and the server has counted both purchases, so neither was
        // booked to the period that the device's clock suggests.
        Assert.Equal(("0/2", 2), (shown, Sold(id)));
    }
    /// <summary>
    /// Each case gives the seconds left before the reset, what is lost (the validation's reply, its
    /// post, or the whole game by a kill), how the purchase is sent again, and the device clock's
    /// offset in minutes. A positive offset puts the device in the next period already when it
    /// pays.
    /// </summary>
    [Theory]
    [InlineData(DailyPaid, 1, "reply", "session", 0)]
    [InlineData(DailyPaid, 1, "reply", "relaunch", 0)]
    [InlineData(DailyPaid, 2, "post", "session", 0)]
    [InlineData(DailyPaid, 2, "post", "relaunch", 0)]
    [InlineData(DailyPaid, 1, "kill", "relaunch", 0)]
    [InlineData(DailyPaid, 1, "reply", "days", 0)]
    [InlineData(DailyPaid, 1, "kill", "days", -3)]
    [InlineData(DailyPaid, 1, "reply", "days", 3)]
    [InlineData(WeeklyPaid, 1, "reply", "session", 0)]
    [InlineData(WeeklyPaid, 2, "post", "relaunch", 0)]
    [InlineData(WeeklyPaid, 1, "kill", "relaunch", 0)]
    [InlineData(WeeklyPaid, 1, "reply", "days", -3)]
    [InlineData(DailyPaid, 1, "post", "relaunch", 24 * 60)]
    [InlineData(DailyPaid, 1, "reply", "relaunch", 24 * 60)]
    [InlineData(DailyPaid, 1, "kill", "relaunch", 24 * 60)]
    [InlineData(DailyPaid, 1, "post", "session", 24 * 60)]
    [InlineData(DailyPaid, 1, "post", "relaunch", -24 * 60)]
    [InlineData(DailyPaid, 1, "kill", "relaunch", -24 * 60)]
    [InlineData(WeeklyPaid, 1, "post", "relaunch", 7 * 24 * 60)]
    [InlineData(WeeklyPaid, 1, "kill", "relaunch", 7 * 24 * 60)]
    [InlineData(WeeklyPaid, 1, "post", "relaunch", -7 * 24 * 60)]
    public void APackPaidInTheLastSecondsBeforeItsResetAndSentAgainAfterItLeavesTheShopAsTheServerSells(
        string pack, int secondsBefore, string ending, string sentAgain, int clockMinutes)
    {
        Play();
        var reset = pack == DailyPaid ? ResetTimes.NextDay : ResetTimes.NextWeek;
        var store = Assert.IsType<StandInStore>(Rig.World.Host.Find<IStoreService>());
        Rig.DeviceClock.SetBy(TimeSpan.FromMinutes(clockMinutes));
        Tap("ShopButton");
        // Measured from the present time, so the clock lands the given number of seconds before
        // the reset, whatever the steps above took.
        Rig.Clock.Advance(reset - Now - TimeSpan.FromSeconds(secondsBefore));
        Host.Step();

        if (ending == "kill")
        {
            Rig.TapWhenReady($"{pack}/Purchase");
            Host.RunUntil(() => Host.CanTap("StoreSheet/Confirm"));
            Host.Tap("StoreSheet/Confirm");
            // The game is killed straight after the confirming tap, with no frame run in between.
            Rig.Restart(quitFirst: false);
        }
        else
        {
            BuyLosingTheValidation(ending == "post" ? Fate.Dropped : Fate.ReplyDropped, $"{pack}/Purchase");
            Rig.Link.Script = null;
        }

        // With 2 seconds left the clock moves on by 7, to at least 5 seconds past the reset. The
        // days case skips two days, so for a daily pack a further reset goes by as well.
        Rig.Clock.Advance(sentAgain == "days" ? TimeSpan.FromDays(2) : TimeSpan.FromSeconds(secondsBefore + 5));
        if (sentAgain == "session") SendTheKeptPurchaseAgain(relaunches: false, pack);
        else
        {
            // A killed game has been restarted already.
            if (ending != "kill") Rig.Restart();
            SendTheKeptPurchaseAgain(relaunches: true, pack);
        }

        Host.RunFor(1);
        Rig.ClosePopups();
        if (!Host.IsShown("UIShopPopup")) Tap("ShopButton");
        var record = Rig.Server.ReadAccount(Rig.Uid)!.Purchases.Single(count => count.IapID == Id(pack));
        // The limit is taken from the server's record, so the text is found by its ending, such as
        // /2.
        var shown = Host.TextsOf(pack).Single(text => text.EndsWith($"/{record.MaxCount}", StringComparison.Ordinal));
        var validations = Rig.Link.Posts.Count(post => post.Type == MessageType.kIAPValidationRequest && post.Code == RequestErrorType.kNoError);
        // The sale belongs to the period that has ended, so the new one is untouched and the card
        // reads 2/2 for a limit of 2. There is one sale, one validation accepted without error,
        // and no record left on the device to send again.
        Assert.Equal(($"{record.MaxCount - record.Count}/{record.MaxCount}", 0, 1, 1, 0),
            (shown, record.Count, store.Sales.Count, validations, StoredPurchases.Records.Count));
        Assert.DoesNotContain(Disagreements(), value => value.Contains("product"));
    }

    /// <summary>
    /// The sheet opens a second before the reset and is confirmed three seconds after it, and then the sale's way may be lost:
    /// after a relaunch the shop and the server both take one from the new period, and the second purchase is the last.
    /// </summary>
    [Theory]
    [InlineData(DailyPaid, "none")]
    [InlineData(DailyPaid, "reply")]
    [InlineData(DailyPaid, "post")]
    [InlineData(DailyPaid, "kill")]
    [InlineData(WeeklyPaid, "post")]
    public void APackWhoseSheetIsOpenedBeforeTheResetAndConfirmedAfterItTakesOneFromTheNewPeriod(string pack, string ending)
    {
        Play();
        var reset = pack == DailyPaid ? ResetTimes.NextDay : ResetTimes.NextWeek;
        var store = Assert.IsType<StandInStore>(Rig.World.Host.Find<IStoreService>());
        Tap("ShopButton");
        // Two seconds leave room for the order's round trip, so that the sheet is open before the
        // reset.
        Rig.Clock.Advance(reset - Now - TimeSpan.FromSeconds(2));
        Host.Step();
        Rig.TapWhenReady($"{pack}/Purchase");
        Host.RunUntil(() => Host.CanTap("StoreSheet/Confirm"));
        // The distance is worked out afresh because time has passed while the sheet opened. The
        // clock ends 3 seconds into the new period with the sheet still waiting.
        Rig.Clock.Advance(reset - Now + TimeSpan.FromSeconds(3));
        // Set only now, after the order has been answered, so that the validation alone can be
        // lost.
        if (ending is "reply" or "post")
            Rig.Link.Script = post => post.Type == MessageType.kIAPValidationRequest ? (ending == "post" ? Fate.Dropped : Fate.ReplyDropped) : null;
        Host.Tap("StoreSheet/Confirm");
        if (ending == "kill") Rig.Restart(quitFirst: false);
        else
        {
            // Two seconds let the validation go out and meet its fate before the restart, which in
            // the kill case follows the tap at once.
            Host.RunFor(2);
            Rig.ClosePopups();
            Rig.Link.Script = null;
            Rig.Restart();
        }

        Play();
        Tap("ShopButton");
        // Taken before the second purchase, which would change the first two values. The store is
        // the one held since before the restart, so its list shows the first sale alone.
        var afterRelaunch = (Shown(pack), Sold(Id(pack)), store.Sales.Count);
        Buy($"{pack}/Purchase");

        // The late confirmation takes one from the new period, leaving 1/2, and the next purchase
        // brings the card to 0/2 and the server's count to 2.
        Assert.Equal((("1/2", 1, 1), "0/2", 2), (afterRelaunch, Shown(pack), Sold(Id(pack))));
        Assert.DoesNotContain(Disagreements(), value => value.Contains("product"));
    }

    /// <summary>
    /// Single fails the test if no text, or more than one, ends in /2, so a card without its count
    /// cannot pass unnoticed.
    /// </summary>
    private string Shown(string pack) => Host.TextsOf(pack).Single(text => text.EndsWith("/2", StringComparison.Ordinal));

    /// <summary>
    /// The digits after the prefix are the product's number on the server: Package_203 gives 203,
    /// the id that Sold looks up.
    /// </summary>
    private static int Id(string pack) => int.Parse(pack["Package_".Length..], System.Globalization.CultureInfo.InvariantCulture);
}
