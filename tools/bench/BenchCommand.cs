/*
 * Turns measuring functions into console commands that print their figures. Printing is shared
 * with LaunchBenchmark, which uses it for a command of its own.
 */
using System.CommandLine;

namespace Lumenfall.Tools.Bench;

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

    public static Command Create() => Printing("bench", "Measure the game's speed figures.", Measurements);

    public static Command Printing(string name, string description, params Func<IEnumerable<Figure>>[] measurements)
    {
        var command = new Command(name, description);
        command.SetAction(_ =>
        {
            // Figures are pulled lazily, so one measurement's lines are printed before the next
            // begins. The invariant format writes 12.346 as 12.35 in any locale.
            foreach (var figure in measurements.SelectMany(measure => measure()))
                Console.WriteLine(FormattableString.Invariant($"{figure.Name} {figure.Value:0.##}"));
        });
        return command;
    }
}
