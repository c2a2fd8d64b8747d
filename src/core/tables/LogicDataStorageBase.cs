using System.Globalization;
using System.Xml;

namespace RZCore.Logic;

/// <summary>Base of every table. A table loads whole in its constructor and may then be read from any thread.</summary>
public abstract class LogicDataStorageBase : ILogicDataStorage
{
    private static XmlReaderSettings ReaderSettings => new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };

    /// <summary>True to read the shipped content under the folder path; false to take bare file names from the bundle.</summary>
    private bool useLocalData = true;

    /// <summary>True to read the shipped content even without <see cref="useLocalData"/>.</summary>
    private bool useResourceData;

    /// <summary>Where the next file is read from: the shipped content unless both flags are off.</summary>
    private LogicDataTextLoader Loader =>
        useResourceData || useLocalData ? new TextResourcesLoader() : new TextAssetBundleLoader();

    public virtual void Load(string path) => ReadFile(path, Load);

    /// <summary>Replaces the rows with those of a file's root dictionary.</summary>
    public abstract void Load(PList root);

    /// <exception cref="FileNotFoundException">The loader has no such file.</exception>
    public PList LoadPList(string path) => Read(Loader, path);

    public void setDataType(bool useLocalData) => this.useLocalData = useLocalData;

    public void setResourceData(bool isResourceData) => useResourceData = isResourceData;

    /// <summary>Notes where the table comes from and loads it: the folder's file, or the bare name from the bundle.</summary>
    protected void LoadTable(string path, bool useLocalData, string fileName)
    {
        setDataType(useLocalData);
        Load(FileIn(path, fileName));
    }

    /// <summary>The path of one of the table's files, as the local-data flag has it.</summary>
    protected string FileIn(string path, string fileName) => useLocalData ? path + fileName : fileName;

    /// <summary>Hands a file's root dictionary to <paramref name="fill"/>, and blames any failure on that file.</summary>
    protected void ReadFile(string path, Action<PList> fill) => ReadFile<object?>(path, root =>
    {
        fill(root);
        return null;
    });

    /// <inheritdoc cref="ReadFile(string, Action{PList})"/>
    protected T ReadFile<T>(string path, Func<PList, T> read)
    {
        var loader = Loader;
        try
        {
            return read(Read(loader, path));
        }
        catch (Exception error) when (IsBadData(error) || error is IOException or UnauthorizedAccessException or XmlException)
        {
            throw new DesignDataException(loader.Locate(path), error);
        }
    }

    /// <summary>Walks the root's entries in file order, and blames any failure on its row.</summary>
    protected static void ForEachRow<TRow>(PList root, Action<string, TRow> read)
    {
        foreach (var (key, value) in root)
        {
            try
            {
                read(key, PList.Expect<TRow>(value, key));
            }
            catch (Exception error) when (IsBadData(error))
            {
                throw new FormatException($"row {key}: {error.Message}", error);
            }
        }
    }

    /// <summary>The rows in file order, for a table that ignores its root keys.</summary>
    protected static List<T> Rows<T>(PList root, Func<PList, T> read)
    {
        var rows = new List<T>(root.Count);
        ForEachRow<PList>(root, (_, row) => rows.Add(read(row)));
        return rows;
    }

    /// <summary>The rows in file order, for a table whose root keys are ids that may repeat.</summary>
    protected static List<T> NumberedRows<T>(PList root, Func<int, PList, T> read)
    {
        var rows = new List<T>(root.Count);
        ForEachRow<PList>(root, (key, row) => rows.Add(read(ParseId(key), row)));
        return rows;
    }

    /// <summary>The rows by the id in their root key, in file order. A repeated id is an error.</summary>
    protected static OrderedDictionary<int, T> RowsById<T>(PList root, Func<int, PList, T> read) => EntriesById(root, read);

    protected static OrderedDictionary<int, T> EntriesById<TRow, T>(PList root, Func<int, TRow, T> read)
    {
        var rows = new OrderedDictionary<int, T>(root.Count);
        ForEachRow<TRow>(root, (key, row) =>
        {
            var id = ParseId(key);
            AddOnce(rows, id, read(id, row), "id");
        });
        return rows;
    }

    /// <summary>Groups rows, keeping file order within each group and among the groups.</summary>
    protected static OrderedDictionary<int, IReadOnlyList<T>> Group<T>(IEnumerable<T> rows, Func<T, int> keyOf) =>
        new(rows.GroupBy(keyOf, (key, group) => KeyValuePair.Create<int, IReadOnlyList<T>>(key, [.. group])));

    protected static void AddOnce<TKey, T>(IDictionary<TKey, T> rows, TKey key, T row, string keyName)
    {
        if (!rows.TryAdd(key, row)) throw new FormatException($"an earlier row has the same {keyName} ({key}).");
    }

    internal static int ParseId(string key) => int.TryParse(key, CultureInfo.InvariantCulture, out var id)
        ? id
        : throw new FormatException($"the key \"{key}\" is not a whole number.");

    private static PList Read(LogicDataTextLoader loader, string path)
    {
        var bytes = loader.LoadTextAsset(path) ?? throw new FileNotFoundException("Could not find the file.", loader.Locate(path));
        using var reader = XmlReader.Create(new MemoryStream(bytes), ReaderSettings);
        return new PList(reader);
    }

    private static bool IsBadData(Exception error) =>
        error is FormatException or InvalidCastException or KeyNotFoundException or ArgumentException or OverflowException;
}
