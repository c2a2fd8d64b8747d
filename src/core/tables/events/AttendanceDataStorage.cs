/*
 * Keeps the attendance calendars in a dictionary by id, which Load fills from the file that the
 * constructor names.
 */
using System.Collections.ObjectModel;

namespace RZCore.Logic;

/// <summary>The attendance calendars.</summary>
public sealed class AttendanceDataStorage : LogicDataStorageBase
{
    public const string FileName = "AttendanceData";

    public AttendanceDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    /// <summary>
    /// Load swaps in a whole new dictionary, so a reference taken earlier keeps the earlier rows.
    /// </summary>
    public IReadOnlyDictionary<int, AttendanceData> AttendanceDataDict { get; private set; } =
        ReadOnlyDictionary<int, AttendanceData>.Empty;

    public override void Load(PList root) => AttendanceDataDict = RowsById(root, (id, row) => new AttendanceData(id, row));

    public AttendanceData? GetAttendanceData(int id) => AttendanceDataDict.GetValueOrDefault(id);
}
