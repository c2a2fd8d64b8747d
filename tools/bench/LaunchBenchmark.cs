using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Lumenfall.Desktop;

namespace Lumenfall.Tools.Bench;

/// <summary>
/// Launches the real game as a process of its own, plays it into the battle, minimises it, and measures as it goes.
/// </summary>
/// <remarks>It starts a window manager, so it wants a virtual screen to itself.</remarks>
internal static class LaunchBenchmark
{
    private const string StartButtonX = "375", StartButtonY = "1154";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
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
        using var windowManager = Start("openbox");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        using var game = Start(
            "dotnet", typeof(DesktopHost).Assembly.Location, "--data-dir", folder.FullName, "--size", "750x1334", "--milestones");
        try
        {
            return [.. Play(game)];
        }
        finally
        {
            game.Kill();
            windowManager.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static IEnumerable<Figure> Play(Process game)
    {
        yield return new("first_frame_seconds", Reach(game, "first_frame"));
        yield return new("start_button_seconds", Reach(game, "start_button"));

        string window = Xdotool("search", "--onlyvisible", "--name", "^Lumenfall$");
        Xdotool("mousemove", "--window", window, StartButtonX, StartButtonY, "click", "1");
        Reach(game, "battle");

        // The back key confirms the greeting that holds a new player's battle.
        Xdotool("key", "Escape");
        Reach(game, "first_kill");
        Thread.Sleep(Fighting);
        game.Refresh();
        yield return new("rss_mb", game.WorkingSet64 >> 20);

        Xdotool("windowminimize", "--sync", window);
        Thread.Sleep(Settling);
        var before = game.TotalProcessorTime;
        Thread.Sleep(Minimised);
        yield return new("minimised_cpu_percent", 100 * (game.TotalProcessorTime - before) / Minimised);
    }

    /// <summary>Waits for the game's next milestone, and returns its seconds since the process began.</summary>
    private static double Reach(Process game, string milestone) =>
        game.StandardOutput.ReadLineAsync().WaitAsync(Patience).GetAwaiter().GetResult()?.Split(' ') is [var name, var seconds]
        && name == milestone
            ? double.Parse(seconds, CultureInfo.InvariantCulture)
            : throw new InvalidOperationException($"The game did not reach {milestone}.");

    private static string Xdotool(params string[] arguments)
    {
        using var tool = Start("xdotool", arguments);
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    private static Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })
        ?? throw new InvalidOperationException($"{program} did not start.");
}
