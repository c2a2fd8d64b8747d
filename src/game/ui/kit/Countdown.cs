using static System.FormattableString;

namespace Lumenfall.UI;

/// <summary>Keeps a label counting down in whole seconds. It rests at zero, and writes only when the second changes.</summary>
/// <param name="label">Where the time is shown.</param>
/// <param name="format">One of this class's forms, or a screen's own.</param>
public sealed class Countdown(Label label, Func<TimeSpan, string> format)
{
    private long shownSeconds = -1;

    /// <summary>"75:05"</summary>
    public static string Minutes(TimeSpan left) => Invariant($"{(long)left.TotalMinutes:00}:{left.Seconds:00}");

    /// <summary>"01 : 15 : 05"</summary>
    public static string Hours(TimeSpan left) => Invariant($"{left.Hours:00} : {left.Minutes:00} : {left.Seconds:00}");

    /// <summary>"0D 01 : 15 : 05"</summary>
    public static string Days(TimeSpan left) => Invariant($"{left.Days}D {Hours(left)}");

    /// <summary>"01:15:05", or "2D 01:15:05"</summary>
    public static string Compact(TimeSpan left) =>
        left.Days > 0 ? Invariant($@"{left.Days}D {left:hh\:mm\:ss}") : Invariant($@"{left:hh\:mm\:ss}");

    public void Show(DateTime instant) => Show(instant - TimeUtility.UtcNow);

    public void Show(TimeSpan left)
    {
        var seconds = Math.Max(0, left.Ticks / TimeSpan.TicksPerSecond);
        if (seconds == shownSeconds) return;

        shownSeconds = seconds;
        label.Text = format(TimeSpan.FromSeconds(seconds));
    }
}
