using System.Diagnostics;

namespace Lumenfall.Desktop;

/// <summary>Holds the frame rate by sleeping, never by spinning. Oversleeping is made up for on the next frame.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan lastFrame;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last call returned.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var wait = due - clock.Elapsed;
        if (wait > TimeSpan.Zero) Thread.Sleep(wait);
        else due = clock.Elapsed;

        var previous = lastFrame;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame - previous).TotalSeconds;
    }
}
