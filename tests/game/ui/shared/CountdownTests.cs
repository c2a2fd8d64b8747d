/*
 * Checks the three countdown formats by showing a time on a label and reading its text back.
 */
using Lumenfall.Engine;
using Lumenfall.UI;

namespace Lumenfall.Game.Tests;

public sealed class CountdownTests
{
    /// <summary>
    /// Fractions are cut, not rounded: 86,399.9 seconds stays at 23:59:59 instead of becoming a
    /// day. Minutes run on past 59, and the compact form names days from one day up.
    /// </summary>
    [Theory]
    [InlineData(4505.9, "75:05", "0D 01 : 15 : 05", "01:15:05")]
    [InlineData(86_399.9, "1439:59", "0D 23 : 59 : 59", "23:59:59")]
    [InlineData(90_061, "1501:01", "1D 01 : 01 : 01", "1D 01:01:01")]
    [InlineData(-3, "00:00", "0D 00 : 00 : 00", "00:00:00")]
    public void EveryFormTruncatesAndRestsAtZero(double secondsLeft, string minutes, string days, string compact)
    {
        using var host = new HeadlessHost();
        Assert.Equal((minutes, days, compact), (Read(Countdown.Minutes), Read(Countdown.Days), Read(Countdown.Compact)));

        string Read(Func<TimeSpan, string> format)
        {
            var label = new Label("", default);
            new Countdown(label, format).Show(TimeSpan.FromSeconds(secondsLeft));
            return label.Text;
        }
    }
}
