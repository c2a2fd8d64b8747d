/*
 * Loads the tower's floors by the id in each row's root key, and swaps the dictionary in only
 * after every row has been read.
 */
using System.Collections.ObjectModel;

namespace RZCore.Logic;

/// <summary>The floors of the infinite tower.</summary>
public sealed class InfiniteStageDataStorage : LogicDataStorageBase
{
    public const string FileName = "InfiniteStage";

    public InfiniteStageDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    public IReadOnlyDictionary<int, InfiniteStageData> InfiniteStageDataDict { get; private set; } =
        ReadOnlyDictionary<int, InfiniteStageData>.Empty;

    public override void Load(PList root) => InfiniteStageDataDict = RowsById(root, (id, row) => new InfiniteStageData(id, row));

    /// <summary>
    /// Null when no row has this id, such as a floor past the last.
    /// </summary>
    public InfiniteStageData? GetInfiniteStageData(int id) => InfiniteStageDataDict.GetValueOrDefault(id);
}
