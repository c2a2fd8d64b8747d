/*
 * Keeps the player levels in row order, so that the position of a row decides its level.
 */
namespace RZCore.Logic;

/// <summary>The player levels: level N is the N-th row.</summary>
public sealed class LevelDataStorage : LogicDataStorageBase
{
    public const string FileName = "LevelData";

    public LevelDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    public IReadOnlyList<LevelData> LevelDataList { get; private set; } = [];

    public override void Load(PList root) => LevelDataList = Rows(root, row => new LevelData(row));

    /// <summary>
    /// Level 1 is index 0; level 0 and levels past the last row give null.
    /// </summary>
    public LevelData? GetLevelData(int level) => LevelDataList.ElementAtOrDefault(level - 1);

    /// <summary>
    /// With 100 rows, it holds from level 100 up.
    /// </summary>
    public bool IsMaxLevel(int level) => level >= LevelDataList.Count;
}
