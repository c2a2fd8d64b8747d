/*
 * Sorts the pass rows into four views: tiers by row id, common data by pass, ladders by pass and
 * repeating tiers by pass. Load builds them together and assigns them only after the check for a
 * second repeating tier, so a table that fails it leaves the earlier views in place.
 */
using System.Collections.ObjectModel;

namespace RZCore.Logic;

/// <summary>The reward passes: each a ladder of tiers and at most one repeating tier.</summary>
public sealed class PassDataStorage : LogicDataStorageBase
{
    public const string FileName = "PassData";

    public PassDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    public IReadOnlyDictionary<int, PassData> PassDataDict { get; private set; } =
        ReadOnlyDictionary<int, PassData>.Empty;

    public IReadOnlyDictionary<int, PassGroupData> PassGroupDataDict { get; private set; } =
        ReadOnlyDictionary<int, PassGroupData>.Empty;

    /// <summary>
    /// Keyed by passID; a pass with nothing but a repeating tier has no entry.
    /// </summary>
    public IReadOnlyDictionary<int, IReadOnlyList<PassData>> PassDataListDict { get; private set; } =
        ReadOnlyDictionary<int, IReadOnlyList<PassData>>.Empty;

    /// <summary>
    /// Keyed by passID, not by row id; a pass without a repeating tier is absent.
    /// </summary>
    public IReadOnlyDictionary<int, PassData> RepeatPassDict { get; private set; } =
        ReadOnlyDictionary<int, PassData>.Empty;

    public override void Load(PList root)
    {
        var tiers = RowsById(root, (id, row) => new PassData(id, row));
        var groups = new OrderedDictionary<int, PassGroupData>();
        var repeating = new OrderedDictionary<int, PassData>();
        foreach (var tier in tiers.Values)
        {
            // TryAdd keeps the first entry: if two rows of pass 7 carry iapID 100 and then 200,
            // the group keeps 100.
            groups.TryAdd(tier.passID, new PassGroupData(tier.passID, tier.iapID, tier.passGaugeType));
            if (tier.repeat != 0 && !repeating.TryAdd(tier.passID, tier))
                throw new FormatException($"row {tier.ID}: pass {tier.passID} already has a repeating tier.");
        }

        PassDataDict = tiers;
        PassGroupDataDict = groups;
        PassDataListDict = Group(tiers.Values.Where(tier => tier.repeat == 0), tier => tier.passID);
        RepeatPassDict = repeating;
    }

    /// <summary>A pass's ladder, without its repeating tier.</summary>
    public IReadOnlyList<PassData>? GetPassDataList(int passID) => PassDataListDict.GetValueOrDefault(passID);

    public PassData? GetPassData(int id) => PassDataDict.GetValueOrDefault(id);
}
