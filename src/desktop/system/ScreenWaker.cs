using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lumenfall.Desktop;

/// <summary>
/// Keeps the screen on by telling the desktop now and then that someone is watching. It holds no lock, so a game that is
/// minimised, or has crashed, leaves the desktop's own rule in force.
/// </summary>
internal sealed partial class ScreenWaker(Action nudge)
{
    /// <summary>Well under the shortest time-out that desktops offer, which is a minute.</summary>
    private const float SecondsBetweenNudges = 20;

    private const uint DisplayRequired = 2;

    private float secondsLeft;

    public ScreenWaker() : this(NudgeDesktop)
    {
    }

    public void Step(float seconds, bool keepAwake)
    {
        secondsLeft -= seconds;
        if (!keepAwake || secondsLeft > 0) return;

        secondsLeft = SecondsBetweenNudges;
        nudge();
    }

    private static void NudgeDesktop()
    {
        if (OperatingSystem.IsWindows()) SetThreadExecutionState(DisplayRequired);
        else if (OperatingSystem.IsMacOS()) Caffeinate();
        else if (X11.CurrentDisplay() is not 0 and var display) X11.ResetScreenSaver(display);
    }

    private static void Caffeinate()
    {
        try
        {
            Process.Start("caffeinate", ["-d", "-t", $"{2 * SecondsBetweenNudges}"]).Dispose();
        }
        catch (Win32Exception)
        {
            // Without the tool the screen merely sleeps as it always does.
        }
    }

    [LibraryImport("kernel32.dll")]
    private static partial void SetThreadExecutionState(uint state);
}
