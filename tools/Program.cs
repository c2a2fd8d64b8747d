using System.CommandLine;

var commands = new RootCommand("Lumenfall's development tools.")
{
};

return commands.Parse(args).Invoke();
