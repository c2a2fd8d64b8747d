using Microsoft.Extensions.Time.Testing;

namespace Lumenfall.Engine;

/// <summary>
/// A device's clock on manual time. It runs with the manual clock, and can be set back or forward as a player sets a phone's,
/// while its steady timestamps, which measure spans, keep to the manual clock.
/// </summary>
public sealed class DeviceClock(FakeTimeProvider time) : TimeProvider
{
    /// <summary>The time that passes, which the frames and the server keep to.</summary>
    public FakeTimeProvider Time => time;

    /// <summary>How far the device's date and time have been set from the manual clock.</summary>
    public TimeSpan Offset { get; private set; }

    public override long TimestampFrequency => time.TimestampFrequency;

    public override TimeZoneInfo LocalTimeZone => time.LocalTimeZone;

    /// <summary>Sets the device's date and time by this much, as from its settings, without moving its steady time.</summary>
    public void SetBy(TimeSpan change) => Offset += change;

    public override DateTimeOffset GetUtcNow() => time.GetUtcNow() + Offset;

    public override long GetTimestamp() => time.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        time.CreateTimer(callback, state, dueTime, period);
}
