/*
 * Holds the upgradeable stats by StatType and computes their value and price at a level from the
 * row's base number and growth factor. The constructor starts the load, Load builds the
 * dictionary, and the lookups read it.
 */
using System.Collections.ObjectModel;

namespace RZCore.Logic;

/// <summary>The stats that gold upgrades. Value and price each grow by a fixed factor a level.</summary>
public sealed class StatusDataStorage : LogicDataStorageBase
{
    public const string FileName = "StatusData";

    public StatusDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    public IReadOnlyDictionary<StatType, StatusData> StatusDataDict { get; private set; } =
        ReadOnlyDictionary<StatType, StatusData>.Empty;

    public override void Load(PList root)
    {
        var stats = new OrderedDictionary<StatType, StatusData>();
        // A local dictionary is filled first, so a row that throws leaves the previous table in
        // place.
        foreach (var stat in Rows(root, row => new StatusData(row))) AddOnce(stats, (StatType)stat.stattype, stat, "stattype");
        StatusDataDict = stats;
    }

    /// <summary>
    /// Level 1 gives the base value: 10 with factor 1.5 is 10 at level 1 and 22.5 at level 3. A
    /// stat without a row gives 0.
    /// </summary>
    public double GetStatusBaseValue(StatType statType, int level) =>
        StatusDataDict.TryGetValue(statType, out var stat) ? stat.statvalue * Math.Pow(stat.statvalueincrease, level - 1) : 0;

    /// <summary>Gold to go from <paramref name="level"/> to the next.</summary>
    public double GetStatusUpgradeCost(StatType statType, int level) =>
        StatusDataDict.TryGetValue(statType, out var stat) ? stat.upgradecost * Math.Pow(stat.upgradecostincrease, level - 1) : 0;

    public bool IsMaxUpgradeLevel(StatType statType, int upgradeLevel) =>
        StatusDataDict.TryGetValue(statType, out var stat) && upgradeLevel >= stat.maxlevel;
}
