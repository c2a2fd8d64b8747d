using System.CommandLine;
using Lumenfall.Tools.Bench;
using Lumenfall.Tools.Content;
using Lumenfall.Tools.Server;

var commands = new RootCommand("Lumenfall's development tools.")
{
    TablesCommand.Create(),
    ServeCommand.Create(),
    ServerBenchmark.Create(),
    MicroBenchmarks.Create(),
};

return commands.Parse(args).Invoke();
