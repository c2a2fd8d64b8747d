/*
 * Groups the rune rows by Index, so that each rune has one list of levels to search.
 */
using System.Collections.ObjectModel;

namespace RZCore.Logic;

/// <summary>The runes, each with its levels in file order.</summary>
public sealed class RuneDataStorage : LogicDataStorageBase
{
    public const string FileName = "RuneData";

    public RuneDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    public IReadOnlyDictionary<int, IReadOnlyList<RuneData>> RuneDataDict { get; private set; } =
        ReadOnlyDictionary<int, IReadOnlyList<RuneData>>.Empty;

    public override void Load(PList root) =>
        RuneDataDict = Group(NumberedRows(root, (_, row) => new RuneData(row)), rune => rune.Index);

    /// <summary>Level 0 gives the rune's first row.</summary>
    public RuneData? GetRuneData(int index, int level) =>
        RuneDataDict.GetValueOrDefault(index)?.FirstOrDefault(row => level == 0 || row.RuneLevel == level);

    /// <summary>
    /// An unknown rune counts as being at its maximum. For a known one the last row is taken as the
    /// highest, so its rows must ascend: levels 1, 2, 3 give true only at 3.
    /// </summary>
    public bool IsMaxLevel(int index, int level) => !RuneDataDict.TryGetValue(index, out var rows) || rows[^1].RuneLevel == level;
}
