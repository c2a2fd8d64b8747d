using System.CommandLine;

namespace Lumenfall.Tools.Bench;

/// <summary>One measured value.</summary>
internal readonly record struct Figure(string Name, double Value);

/// <summary>Prints one "name value" line for each figure that the game's speed is judged by.</summary>
internal static class BenchCommand
{
    private static readonly Func<IEnumerable<Figure>>[] Measurements =
    [
        BattleFigures.SimulationSpeed,
        BattleFigures.Allocation,
        BattleFigures.CrowdGrowth,
        BattleFigures.FrameRates,
        LaunchBenchmark.Measure,
    ];

    public static Command Create()
    {
        var command = new Command("bench", "Measure the game's speed figures.");
        command.SetAction(_ =>
        {
            foreach (var (name, value) in Measurements.SelectMany(measure => measure()))
                Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
        });
        return command;
    }
}
