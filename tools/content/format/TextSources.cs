/*
 * Collects the entries of all text files into one sorted dictionary and turns it into one table
 * per language. ReadFile adds entries and notes faults without stopping, so that one run can list
 * them all; Read then looks for missing languages and throws before any table is built.
 */
namespace Lumenfall.Tools.Content;

/// <summary>Reads the text sources: "[key]", then a line "language text" for each language. "#" starts a comment line.</summary>
public static class TextSources
{
    public static readonly IReadOnlyList<string> Languages = ["en", "kr", "jp", "tc", "es", "pt", "vi", "th", "ph"];

    /// <summary>One table for each language, named as the game loads it and sorted by key.</summary>
    /// <exception cref="InvalidDataException">Lists every fault by file and line.</exception>
    public static IEnumerable<(string Name, Row Table)> Read(string folder)
    {
        // Ordinal order does not depend on the machine's culture, so the written tables come out
        // the same everywhere.
        var entries = new SortedDictionary<string, Entry>(StringComparer.Ordinal);
        var faults = new List<string>();
        // The sorted file order decides which of two equal keys counts as the first definition.
        foreach (string file in Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal))
            ReadFile(file, entries, faults);

        foreach (var (key, entry) in entries)
        {
            if (Languages.Except(entry.Texts.Keys).ToList() is [_, ..] missing)
                faults.Add($"{entry.Place}: [{key}] has no text in {string.Join(", ", missing)}");
        }
        // Must come before the tables are built: it guarantees that every entry has each language,
        // so the lookup below cannot fail.
        if (faults.Count > 0) throw new InvalidDataException(string.Join('\n', faults));

        return Languages.Select(language =>
        {
            var table = new Row();
            foreach (var (key, entry) in entries) table.Add(key, entry.Texts[language]);
            return ($"StringBag_{language}", table);
        });
    }

    private static void ReadFile(string file, SortedDictionary<string, Entry> entries, List<string> faults)
    {
        Entry? entry = null;
        foreach (var (index, line) in File.ReadLines(file).Select(line => line.Trim()).Index())
        {
            string place = $"{Path.GetFileName(file)}:{index + 1}";
            if (line is "" or ['#', ..]) continue;

            if (line is ['[', .. var key, ']'])
            {
                // A duplicate key still becomes the current entry, so the lines below it are
                // checked but never mix with the texts of the first definition.
                entry = new Entry(place, []);
                if (!entries.TryAdd(key, entry)) faults.Add($"{place}: [{key}] is already defined at {entries[key].Place}");
            }
            else if (entry is null || line.Split(' ', 2) is not [var language, var text] || !Languages.Contains(language))
                faults.Add($"{place}: expected \"[key]\", or a language and its text below one");
            else if (!entry.Texts.TryAdd(language, text))
                faults.Add($"{place}: a second text in {language}");
        }
    }

    private sealed record Entry(string Place, Dictionary<string, string> Texts);
}
