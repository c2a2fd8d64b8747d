using System.CommandLine;
using Lumenfall.Tools.Bench;
using Lumenfall.Tools.Content;

var commands = new RootCommand("Lumenfall's development tools.")
{
    TablesCommand.Create(),
    MicroBenchmarks.Create(),
};

return commands.Parse(args).Invoke();
