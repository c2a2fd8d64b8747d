/*
 * Gathers the development tools as subcommands of one root command, parses the arguments and runs
 * the chosen one. Its result becomes the exit code of the process, which lets scripts tell success
 * from failure.
 */
using System.CommandLine;
using Lumenfall.Tools.Bench;
using Lumenfall.Tools.Content;
using Lumenfall.Tools.Playthroughs;
using Lumenfall.Tools.Server;
using Lumenfall.Tools.Soak;
using Lumenfall.Tools.Tours;

var commands = new RootCommand("Lumenfall's development tools.")
{
    TablesCommand.Create(),
    CheckContentCommand.Create(),
    ServeCommand.Create(),
    ServerBenchmark.Create(),
    TourCommand.Create(),
    CheckScreensCommand.Create(),
    PlaythroughCommand.Create(),
    BenchCommand.Create(),
    MicroBenchmarks.Create(),
    LaunchBenchmark.Create(),
    KillSoak.Create(),
    GraphicsSoak.Create(),
    HeapSoak.Create(),
};

return commands.Parse(args).Invoke();
