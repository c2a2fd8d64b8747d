using System.ComponentModel;
using System.Diagnostics;
using Lumenfall.Services;

namespace Lumenfall.Desktop;

/// <summary>
/// Shows local notifications through the desktop's own notifier, where there is one, for as long as the process lives.
/// </summary>
/// <param name="clock">Its timers run while the window is minimised and the world stands still.</param>
/// <param name="run">Starts a program.</param>
public sealed class DesktopNotifier(TimeProvider clock, Action<ProcessStartInfo> run) : INotificationCenter, IDisposable
{
    private readonly Dictionary<int, ITimer> timers = [];
    private int lastId;

    public DesktopNotifier()
        : this(TimeProvider.System, RunIfPresent)
    {
    }

    /// <summary>Does nothing: a desktop has no channels.</summary>
    public void Register(NotificationChannel channel)
    {
    }

    public int Schedule(Notification notification, string channelId)
    {
        var delay = TimeSpan.FromTicks(Math.Max(0, (notification.FireTime - clock.GetUtcNow()).Ticks));
        timers[++lastId] = clock.CreateTimer(_ => run(CommandFor(notification)), null, delay, Timeout.InfiniteTimeSpan);
        return lastId;
    }

    public void Cancel(int id)
    {
        if (timers.Remove(id, out var timer)) timer.Dispose();
    }

    public void CancelAll() => timers.Keys.ToList().ForEach(Cancel);

    public void Dispose() => CancelAll();

    // The texts travel as arguments of their own, never as part of a script.
    private static ProcessStartInfo CommandFor(Notification notification) => OperatingSystem.IsMacOS()
        ? new("osascript", ["-e", "on run argv", "-e", "display notification (item 2 of argv) with title (item 1 of argv)",
            "-e", "end run", "--", notification.Title, notification.Text])
        : new("notify-send", ["--app-name=Lumenfall", "--", notification.Title, notification.Text]);

    private static void RunIfPresent(ProcessStartInfo command)
    {
        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no notifier, and a reminder is not worth a complaint.
        }
    }
}
