using System.CommandLine;
using Lumenfall.Tools.Content;

var commands = new RootCommand("Lumenfall's development tools.")
{
    TablesCommand.Create(),
};

return commands.Parse(args).Invoke();
