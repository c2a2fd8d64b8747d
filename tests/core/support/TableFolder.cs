using System.Xml.Linq;

namespace Lumenfall.Core.Tests;

/// <summary>A scratch content directory whose tables are written from anonymous objects.</summary>
public sealed class TableFolder : IDisposable
{
    public TableFolder() => Directory.CreateDirectory(Path);

    public string ContentDirectory { get; } = Directory.CreateTempSubdirectory("lumenfall-tables").FullName;

    public string Path => DesignTables.PathIn(ContentDirectory);

    /// <summary>Writes a table and returns the path that its storage's constructor takes.</summary>
    public string Write(string file, params (string Key, object Value)[] entries)
    {
        new XElement("plist", Dict(entries)).Save(Path + file + ".xml");
        return Path;
    }

    /// <summary>Writes a table whose rows are keyed 1, 2, 3 and so on.</summary>
    public string WriteRows(string file, params object[] rows) => Write(file, [.. rows.Select((row, i) => ($"{i + 1}", row))]);

    public void Dispose() => Directory.Delete(ContentDirectory, recursive: true);

    private static XElement Dict(IEnumerable<(string Key, object Value)> entries) =>
        new("dict", entries.Select(entry => new[] { new XElement("key", entry.Key), Element(entry.Value) }));

    private static XElement Element(object value) => value switch
    {
        int => new("integer", value),
        double => new("double", value),
        string => new("string", value),
        (string, object)[] entries => Dict(entries),
        Array items => new("array", items.Cast<object>().Select(Element)),
        _ => Dict(value.GetType().GetProperties().Select(column => (column.Name, column.GetValue(value)!))),
    };
}
