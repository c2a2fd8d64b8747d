/*
 * Loads the stage table into a dictionary by row id: the constructor names the file, Load replaces
 * the dictionary, and the lookup reads it.
 */
using System.Collections.ObjectModel;

namespace RZCore.Logic;

/// <summary>The stage ladder.</summary>
public sealed class StageStatusDataStorage : LogicDataStorageBase
{
    public const string FileName = "StageStatusData";

    public StageStatusDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    public IReadOnlyDictionary<int, StageStatusData> StageStatusDataDict { get; private set; } =
        ReadOnlyDictionary<int, StageStatusData>.Empty;

    public override void Load(PList root) => StageStatusDataDict = RowsById(root, (id, row) => new StageStatusData(id, row));

    /// <summary>
    /// Gives null for an id with no row, so callers must check the result.
    /// </summary>
    public StageStatusData? GetStageStatusData(int id) => StageStatusDataDict.GetValueOrDefault(id);
}
