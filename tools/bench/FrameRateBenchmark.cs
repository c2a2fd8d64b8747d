/*
 * Times a crowded battle in a real window and prints frame rate, frame times, processor time and
 * allocations for two situations. The command sets up the world inside DesktopHost.Play, which
 * blocks while the Meter's routine measures the bare battle, adds a popup, measures again and
 * quits. Quitting lets Play return, after which the temporary folder is deleted and the exit code
 * passed on.
 */
using System.CommandLine;
using System.Diagnostics;
using Lumenfall.Art;
using Lumenfall.Core;
using Lumenfall.Desktop;
using Lumenfall.Engine;
using Lumenfall.UI;

namespace Lumenfall.Tools.Bench;

/// <summary>Runs <see cref="CrowdScene"/> in the real window as fast as it will go, alone and under a full popup.</summary>
public static class FrameRateBenchmark
{
    private const int WarmUpFrames = 240;
    private const int TimedFrames = 600;
    /// <summary>
    /// A target of 0.1 ms a frame, meant to be out of reach so that the work itself sets the pace.
    /// </summary>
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
                ArtResources.Register(world.Resources);
                LogicDataManager.Create();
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
        protected override void OnStart() => StartRoutine(Run());

        private static Node FullPopup()
        {
            var list = Kit.List(out var cells, () => new ItemFrame(), Kit.Grid(4, 140, 140)).Height(900);
            // Twenty-four cells in four columns make six rows; the remainder runs through 0 to 6
            // so that neighbouring cells differ.
            cells.Fill(Enumerable.Range(0, 24), (cell, i) => cell.Show(Kit.Sprite("sword"), i % 7, $"x{i + 1}", "S"));
            return new("Popups", new Canvas(DrawLayer.Popup), Kit.Popup("ui.reward", () => { }, list));
        }

        private IEnumerable<Wait> Run()
        {
            yield return Wait.For(Measure("Battle"));
            // The popup is built between the measurements, so its creation and first frames fall
            // in the second warm-up and not in the timed frames.
            FullPopup().SetParent(null);
            yield return Wait.For(Measure("Battle under a popup"));
            World.Quit();
        }

        private static IEnumerable<Wait> Measure(string title)
        {
            for (int i = 0; i < WarmUpFrames; i++) yield return Wait.Frame;

            // Read after the warm-up. Both counters cover the whole process, so work on other
            // threads counts too.
            var (processorTime, allocated) = (Environment.CpuUsage.TotalTime, GC.GetTotalAllocatedBytes(precise: true));
            var times = new double[TimedFrames];
            for (int i = 0; i < times.Length; i++)
            {
                // Each sample runs from one resumption of this routine to the next, and so spans a
                // whole frame.
                long start = Stopwatch.GetTimestamp();
                yield return Wait.Frame;
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            Array.Sort(times);
            // Index 594 of the 600 sorted times, with five slower frames above it. The array must
            // be sorted first, for the median as well.
            double slow = times[TimedFrames * 99 / 100];
            // Summed over the cores, so it can exceed the length of the frame.
            double processor = (Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds / TimedFrames;
            long bytes = (GC.GetTotalAllocatedBytes(precise: true) - allocated) / TimedFrames;
            // Times are in milliseconds, so an average of 5 gives 200 frames a second.
            Console.WriteLine($"{title}: {1000 / times.Average():F0} frames a second in {Environment.WorkingSet >> 20} MB");
            Console.WriteLine($"  a frame: median {times[TimedFrames / 2]:F1} ms, 99th percentile {slow:F1} ms");
            Console.WriteLine($"  {processor:F1} ms of processor time over all cores, {bytes} bytes allocated");
        }
    }
}
