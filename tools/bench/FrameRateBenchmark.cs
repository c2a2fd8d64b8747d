using System.CommandLine;
using System.Diagnostics;
using Lumenfall.Desktop;
using Lumenfall.Engine;

namespace Lumenfall.Tools.Bench;

/// <summary>Runs <see cref="CrowdScene"/> in the real window as fast as it will go.</summary>
public static class FrameRateBenchmark
{
    private const int WarmUpFrames = 240;
    private const int TimedFrames = 600;
    private const int Unlimited = 10_000;

    public static Command Create()
    {
        var size = LaunchOptions.SizeOption("The window's size; 750x1334 otherwise.");
        var command = new Command("bench-frames", "Time the frames of a crowded battle in the real window.") { size };
        command.SetAction(parsed =>
        {
            var folder = Directory.CreateTempSubdirectory();
            int exitCode = DesktopHost.Play(new(folder.FullName, parsed.GetValue(size) ?? new(750, 1334)), world =>
            {
                world.TargetFrameRate = Unlimited;
                CrowdScene.Build(world);
                Node.Spawn("Meter", new Meter());
            });
            folder.Delete(recursive: true);
            return exitCode;
        });
        return command;
    }

    private sealed class Meter : Component
    {
        protected override void OnStart() => StartRoutine(Measure());

        private IEnumerable<Wait> Measure()
        {
            for (int i = 0; i < WarmUpFrames; i++) yield return Wait.Frame;

            var (processorTime, allocated) = (Environment.CpuUsage.TotalTime, GC.GetTotalAllocatedBytes(precise: true));
            var times = new double[TimedFrames];
            for (int i = 0; i < times.Length; i++)
            {
                long start = Stopwatch.GetTimestamp();
                yield return Wait.Frame;
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            Array.Sort(times);
            double slow = times[TimedFrames * 99 / 100];
            double processor = (Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds / TimedFrames;
            long bytes = (GC.GetTotalAllocatedBytes(precise: true) - allocated) / TimedFrames;
            Console.WriteLine($"{1000 / times.Average():F0} frames a second in {Environment.WorkingSet >> 20} MB");
            Console.WriteLine($"A frame: median {times[TimedFrames / 2]:F1} ms, 99th percentile {slow:F1} ms");
            Console.WriteLine($"         {processor:F1} ms of processor time over all cores, {bytes} bytes allocated");
            World.Quit();
        }
    }
}
