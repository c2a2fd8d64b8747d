/*
 * Groups the buff level rows by buff type, so that a level is searched for only among its own
 * type's rows. The overloads that take a BuffType cast it and pass it on to those that take an
 * int.
 */
using System.Collections.ObjectModel;

namespace RZCore.Logic;

/// <summary>The levels of the account buffs, by buff type.</summary>
public sealed class BuffLevelDataStorage : LogicDataStorageBase
{
    public const string FileName = "BuffLevelData";

    public BuffLevelDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    public IReadOnlyDictionary<int, IReadOnlyList<BuffLevelData>> BuffLevelDataDict { get; private set; } =
        ReadOnlyDictionary<int, IReadOnlyList<BuffLevelData>>.Empty;

    public override void Load(PList root) =>
        BuffLevelDataDict = Group(Rows(root, row => new BuffLevelData(row)), buff => buff.type);

    public BuffLevelData? GetBuffLevelData(BuffType type, int level) => GetBuffLevelData((int)type, level);

    /// <summary>
    /// Matches the level's value, not its position; null if the type or the level has no row.
    /// </summary>
    public BuffLevelData? GetBuffLevelData(int type, int level) =>
        BuffLevelDataDict.GetValueOrDefault(type)?.FirstOrDefault(row => row.level == level);

    /// <summary>
    /// Counts rows, so it equals the highest level while levels run from 1 without gaps.
    /// </summary>
    public int GetMaxLevel(BuffType type) => GetMaxLevel((int)type);

    /// <exception cref="KeyNotFoundException">The type has no rows.</exception>
    public int GetMaxLevel(int type) => BuffLevelDataDict[type].Count;
}
