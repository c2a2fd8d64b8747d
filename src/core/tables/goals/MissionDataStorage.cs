/*
 * Keeps the missions by id and selects them by type or by clear condition. A single mission comes
 * straight from the dictionary, while the list queries hand a condition to Find, which scans all
 * rows.
 */
using System.Collections.ObjectModel;

namespace RZCore.Logic;

/// <summary>The daily, weekly and achievement missions.</summary>
public sealed class MissionDataStorage : LogicDataStorageBase
{
    public const string FileName = "MissionData";

    public MissionDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    public IReadOnlyDictionary<int, MissionData> MissionDataDick { get; private set; } =
        ReadOnlyDictionary<int, MissionData>.Empty;

    public override void Load(PList root) => MissionDataDick = RowsById(root, (id, row) => new MissionData(id, row));

    public MissionData? GetMissionData(int id) => MissionDataDick.GetValueOrDefault(id);

    /// <summary>The ordinary missions of a type, without its group bonus.</summary>
    public List<MissionData> GetMissionDataByType(MissionType type) => Find(row => row.mtype == (int)type && !row.IsGroupBonus);

    /// <summary>The group bonuses of a type.</summary>
    public List<MissionData> GetMissionDataReward(MissionType type) => Find(row => row.mtype == (int)type && row.IsGroupBonus);

    /// <summary>
    /// Compares the clear type alone, so missions of different types and group bonuses can come
    /// back together.
    /// </summary>
    public List<MissionData> GetMissionDataByMissionType(MissionClearType clearType) =>
        Find(row => row.cleartype == (int)clearType);

    /// <summary>
    /// Includes the daily group bonus, which GetMissionDataByType leaves out.
    /// </summary>
    public List<MissionData> GetDailyMissionData() => Find(row => row.mtype == (int)MissionType.Daily);

    /// <summary>
    /// Builds a new list on each call, so callers may change it; no match gives an empty list.
    /// </summary>
    private List<MissionData> Find(Func<MissionData, bool> matches) => [.. MissionDataDick.Values.Where(matches)];
}
