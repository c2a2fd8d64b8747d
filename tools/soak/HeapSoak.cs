/*
 * Plays one continuous session, and after each simulated hour forces a full collection and records
 * how much memory is still in use. The first hour is the baseline, and the exit code is 1 if the
 * largest size exceeds it by 10 percent or more.
 */
using System.CommandLine;
using Lumenfall.Headless;
using static System.FormattableString;

namespace Lumenfall.Tools.Soak;

/// <summary>Lets the bot play one long session, and weighs the managed heap of game and server after each hour.</summary>
internal static class HeapSoak
{
    private const double MostGrowthPercent = 10;
    private const double Megabyte = 1 << 20;

    public static Command Create()
    {
        var hours = new Option<int>("--hours") { Description = "Simulated hours.", DefaultValueFactory = _ => 8 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("soak-heap", "Check that the heap stops growing after the first hour.") { hours, seed };
        // Runs two hours at least, because with one the baseline would be compared only with
        // itself and growth would be 0.
        command.SetAction(parsed => Run(Math.Max(2, parsed.GetValue(hours)), parsed.GetValue(seed)));
        return command;
    }

    private static int Run(int hours, int seed)
    {
        using var rig = new GameRig(new RigOptions { Seed = seed });
        var play = new Playthrough(rig, write: _ => { });
        var sizes = new List<double>();
        for (var hour = 1; hour <= hours; hour++)
        {
            play.PlayUntil(() => play.Chronicle.Now.TotalHours >= hour);
            sizes.Add(GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
            Console.WriteLine(Invariant($"hour {hour}: {sizes[^1]:0.0} MB at stage {play.Chronicle.Stage}"));
        }

        // Takes the peak and not the last hour, so a passing bulge counts too: 50 MB rising to 54
        // is 8 percent and passes, while 56 is 12 percent and fails.
        var growth = 100 * (sizes.Max() / sizes[0] - 1);
        Console.WriteLine(Invariant($"heap_growth_percent {growth:0.0}"));
        return growth < MostGrowthPercent ? 0 : 1;
    }
}
