using static System.FormattableString;

namespace Lumenfall.UI.Shop;

/// <summary>Keeps a label counting down to an instant. It rests at zero, and writes only when the second changes.</summary>
public sealed class Deadline(Label label, Func<TimeSpan, string> format)
{
    private long shownSeconds = -1;

    public static string Minutes(TimeSpan left) => Invariant($"{(long)left.TotalMinutes:00}:{left.Seconds:00}");

    public static string Hours(TimeSpan left) => Invariant($"{left.Hours:00} : {left.Minutes:00} : {left.Seconds:00}");

    public static string Days(TimeSpan left) => Invariant($"{left.Days}D {Hours(left)}");

    public void Show(DateTime instant)
    {
        var seconds = Math.Max(0, (instant - TimeUtility.UtcNow).Ticks / TimeSpan.TicksPerSecond);
        if (seconds == shownSeconds) return;

        shownSeconds = seconds;
        label.Text = format(TimeSpan.FromSeconds(seconds));
    }
}
