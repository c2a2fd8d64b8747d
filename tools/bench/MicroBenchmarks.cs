/*
 * Offers the assembly's BenchmarkDotNet methods as a command with a name filter. Run executes the
 * matching benchmarks with a short job and a memory report, and its verdict becomes the exit code,
 * 0 or 1.
 */
using System.CommandLine;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Lumenfall.Tools.Bench;

/// <summary>Runs the <c>[Benchmark]</c> methods of this assembly, briefly and in this process.</summary>
public static class MicroBenchmarks
{
    public static Command Create()
    {
        var filter = new Argument<string>("filter")
        {
            Description = "Part of a class or method name.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("bench-micro", "Time small hot routines. Needs a Release build.") { filter };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(filter)) ? 0 : 1);
        return command;
    }

    private static bool Run(string filter)
    {
        var config = DefaultConfig.Instance
            .AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance))
            .AddDiagnoser(MemoryDiagnoser.Default)
            .WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "benchmarks"));

        // The stars match any part of the full name: "Login" also selects EncodeLogin. The list is
        // made at once because the summaries are examined twice below.
        var summaries = BenchmarkSwitcher.FromAssembly(typeof(MicroBenchmarks).Assembly)
            .Run(["--filter", $"*{filter}*"], config)
            .ToList();

        // The count is needed because All is true of an empty list: a filter that matches nothing
        // must fail.
        return summaries.Count > 0
            && summaries.All(summary => !summary.HasCriticalValidationErrors && summary.Reports.All(report => report.Success));
    }
}
