using System.Runtime.InteropServices;

namespace Lumenfall.Desktop;

/// <summary>
/// The system's time, with timestamps that neither setting the date and time nor putting the computer to sleep can bend:
/// a sleep while the game is minimised is time away, which the buffs and the relogin after a long absence must count.
/// </summary>
internal sealed partial class WakingClock : TimeProvider
{
    private const long NanosecondsPerSecond = 1_000_000_000;

    /// <summary>Linux's monotonic clock that goes on through a suspend; its plain monotonic one stops.</summary>
    private const int LinuxBootTime = 7;

    /// <summary>On macOS the monotonic clock already goes on through a sleep.</summary>
    private const int MacMonotonic = 6;

    private static readonly int? ClockId =
        OperatingSystem.IsLinux() ? LinuxBootTime : OperatingSystem.IsMacOS() ? MacMonotonic : null;

    public static TimeProvider Create() => ClockId is { } id && TryRead(id, out _) ? new WakingClock() : System;

    public override long TimestampFrequency => ClockId is null ? base.TimestampFrequency : NanosecondsPerSecond;

    // Windows' performance counter already runs through a sleep.
    public override long GetTimestamp() =>
        ClockId is { } id && TryRead(id, out var nanoseconds) ? nanoseconds : base.GetTimestamp();

    private static bool TryRead(int id, out long nanoseconds)
    {
        var ok = ClockGetTime(id, out var time) == 0;
        nanoseconds = ok ? time.Seconds * NanosecondsPerSecond + time.Nanoseconds : 0;
        return ok;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clockId, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
