using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Lumenfall.Desktop;

namespace Lumenfall.Tools.Processes;

/// <summary>The real game as a process of its own, in a window of the canvas's size. Disposing of it kills it.</summary>
internal sealed class GameProcess : IDisposable
{
    private const int StartButtonX = 375, StartButtonY = 1154;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly ConcurrentQueue<string> log = [];

    public GameProcess(string dataFolder)
    {
        string[] arguments =
            [typeof(DesktopHost).Assembly.Location, "--data-dir", dataFolder, "--size", "750x1334", "--milestones"];
        Process = new() { StartInfo = new("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true } };
        Process.ErrorDataReceived += (_, line) => log.Enqueue(line.Data ?? "");
        Process.Start();
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    /// <summary>What the game has complained of so far.</summary>
    public string Log => string.Join('\n', log).Trim();

    public string Window => field ??= VirtualDesktop.Xdotool("search", "--onlyvisible", "--name", "^Lumenfall$");

    /// <summary>Waits for the game's next milestone, and returns its seconds since the process began.</summary>
    public double Reach(string milestone)
    {
        var line = Process.StandardOutput.ReadLineAsync();
        return line.Wait(Patience) && line.Result?.Split(' ') is [var name, var seconds] && name == milestone
            ? double.Parse(seconds, CultureInfo.InvariantCulture)
            : throw new InvalidOperationException($"The game did not reach {milestone}.\n{Log}");
    }

    public void ClickStart() => Click(StartButtonX, StartButtonY);

    public void Click(int x, int y) => VirtualDesktop.Xdotool("mousemove", "--window", Window, $"{x}", $"{y}", "click", "1");

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
