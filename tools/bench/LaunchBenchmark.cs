using System.CommandLine;
using Lumenfall.Tools.Processes;

namespace Lumenfall.Tools.Bench;

/// <summary>
/// Launches the real game as a process of its own, plays it into the battle, minimises it, and measures as it goes.
/// </summary>
/// <remarks>It starts a window manager, so it wants a virtual screen to itself.</remarks>
internal static class LaunchBenchmark
{
    private static readonly TimeSpan Fighting = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Minimised = TimeSpan.FromSeconds(10);

    public static Command Create() => BenchCommand.Printing(
        "bench-launch", "Time the real game's launch, and measure its memory and its cost when minimised.", Measure);

    public static List<Figure> Measure()
    {
        if (!OperatingSystem.IsLinux())
        {
            Console.Error.WriteLine("The launch is measured on Linux only: it needs a virtual screen.");
            return [];
        }

        var folder = Directory.CreateTempSubdirectory();
        try
        {
            using var desktop = new VirtualDesktop();
            using var game = new GameProcess(folder.FullName);
            return [.. Play(game)];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static IEnumerable<Figure> Play(GameProcess game)
    {
        yield return new("first_frame_seconds", game.Reach("first_frame"));
        yield return new("start_button_seconds", game.Reach("start_button"));

        game.ClickStart();
        game.Reach("battle");

        // The back key confirms the greeting that holds a new player's battle.
        VirtualDesktop.Xdotool("key", "Escape");
        game.Reach("first_kill");
        Thread.Sleep(Fighting);
        game.Process.Refresh();
        yield return new("rss_mb", game.Process.WorkingSet64 >> 20);

        VirtualDesktop.Xdotool("windowminimize", "--sync", game.Window);
        Thread.Sleep(Settling);
        var before = game.Process.TotalProcessorTime;
        Thread.Sleep(Minimised);
        yield return new("minimised_cpu_percent", 100 * (game.Process.TotalProcessorTime - before) / Minimised);
    }
}
