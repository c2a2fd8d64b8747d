/*
 * Loads the weighted tables by id; Load wraps each list of outcomes in a RandomTableData, which
 * reads them all at once.
 */
using System.Collections.ObjectModel;

namespace RZCore.Logic;

/// <summary>The weighted tables that summons draw from.</summary>
public sealed class RandomTableDataStorage : LogicDataStorageBase
{
    public const string FileName = "RandomTable";

    public RandomTableDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    /// <summary>
    /// Callers read this directly and must allow for an id without a table.
    /// </summary>
    public IReadOnlyDictionary<int, RandomTableData> RandomTableDataDict { get; private set; } =
        ReadOnlyDictionary<int, RandomTableData>.Empty;

    public override void Load(PList root) =>
        RandomTableDataDict = EntriesById(root, (int _, List<object> outcomes) => new RandomTableData(outcomes));
}
