/*
 * Keeps a window manager running for as long as an instance lives, and sends pointer and window
 * commands through the static Xdotool.
 */
using System.Diagnostics;

namespace Lumenfall.Tools.Processes;

/// <summary>A window manager and a pointer on the present screen, which should be a virtual one.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly Process windowManager = Start("openbox");

    /// <summary>
    /// The field initialiser has already started openbox when this body runs; the pause gives it
    /// time to come up.
    /// </summary>
    public VirtualDesktop() => Thread.Sleep(TimeSpan.FromSeconds(1));

    public static string Xdotool(params string[] arguments)
    {
        using var tool = Start("xdotool", arguments);
        // Blocks until the tool closes its output, so successive commands do not overtake one
        // another.
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        windowManager.Kill();
        windowManager.Dispose();
    }

    private static Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })
        ?? throw new InvalidOperationException($"{program} did not start.");
}
