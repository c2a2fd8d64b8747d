/*
 * Keeps the summon levels by row id and answers what a level holds and whether it is the last.
 */
using System.Collections.ObjectModel;

namespace RZCore.Logic;

/// <summary>The summon levels, from 1 up.</summary>
public sealed class SummonLevelDataStorage : LogicDataStorageBase
{
    public const string FileName = "SummonLevelData";

    public SummonLevelDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    public IReadOnlyDictionary<int, SummonLevelData> LevelDataDict { get; private set; } =
        ReadOnlyDictionary<int, SummonLevelData>.Empty;

    public override void Load(PList root) => LevelDataDict = RowsById(root, (_, row) => new SummonLevelData(row));

    public SummonLevelData? GetLevelData(int level) => LevelDataDict.GetValueOrDefault(level);

    /// <summary>
    /// Compares with the row count, so it relies on ids running from 1 without gaps: with 10 rows,
    /// level 10 and above are the maximum.
    /// </summary>
    public bool IsMaxLevel(int level) => level >= LevelDataDict.Count;
}
