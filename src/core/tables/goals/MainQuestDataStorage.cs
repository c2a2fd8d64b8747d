/*
 * Loads the main quest steps into a dictionary by id, from which both methods read.
 */
using System.Collections.ObjectModel;

namespace RZCore.Logic;

/// <summary>The steps of the main quest.</summary>
public sealed class MainQuestDataStorage : LogicDataStorageBase
{
    public const string FileName = "MainQuest";

    public MainQuestDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    public IReadOnlyDictionary<int, MainQuestData> MainQuestDataPack { get; private set; } =
        ReadOnlyDictionary<int, MainQuestData>.Empty;

    public override void Load(PList root) => MainQuestDataPack = RowsById(root, (id, row) => new MainQuestData(id, row));

    /// <summary>
    /// Null when no step has this id, as with an id past the last step.
    /// </summary>
    public MainQuestData? GetMissionData(int id) => MainQuestDataPack.GetValueOrDefault(id);

    /// <summary>
    /// A number of rows, not the highest id: ids 1, 2 and 5 give 3.
    /// </summary>
    public int GetMissionTotalCount() => MainQuestDataPack.Count;
}
