/*
 * Builds the tables in memory and compares them with the files on disk, then either reports or
 * rewrites those that differ. Both modes share the list from ContentFiles.Stale, so the check
 * fails exactly when a write would change something.
 */
using System.CommandLine;

namespace Lumenfall.Tools.Content;

/// <summary>"tables": writes content/LogicData, or with --check only says whether it is up to date.</summary>
public static class TablesCommand
{
    public static Command Create()
    {
        var check = new Option<bool>("--check") { Description = "Write nothing; fail if a file differs from its source." };
        var command = new Command("tables", "Write the design tables and texts into content/LogicData.") { check };
        command.SetAction(parsed => Run(ContentFolders.Texts, ContentFolders.Tables, parsed.GetValue(check), Console.Error));
        return command;
    }

    public static int Run(string textFolder, string tableFolder, bool checkOnly, TextWriter log)
    {
        try
        {
            var stale = ContentFiles.Stale(ContentFiles.Build(textFolder), tableFolder);
            if (checkOnly)
            {
                foreach (var (path, _) in stale) log.WriteLine($"{Path.GetFileName(path)} is out of date: run ./dev.sh tables");
                return stale.Count == 0 ? 0 : 1;
            }

            Directory.CreateDirectory(tableFolder);
            // Only stale files are written; the others keep their timestamps.
            foreach (var (path, text) in stale) File.WriteAllText(path, text);
            return 0;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            // InvalidDataException, which carries faults in the sources, does not derive from
            // IOException, so the filter names both.
            log.WriteLine(error.Message);
            return 1;
        }
    }
}
