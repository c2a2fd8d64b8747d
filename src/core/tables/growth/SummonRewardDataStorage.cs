/*
 * Keeps the summon rewards as a flat list and scans it by summon type, or by type and level, on
 * each query.
 */
namespace RZCore.Logic;

/// <summary>The rewards for reaching summon levels.</summary>
public sealed class SummonRewardDataStorage : LogicDataStorageBase
{
    public const string FileName = "SummonReward";

    public SummonRewardDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    public IReadOnlyList<SummonRewardData> RewardDataList { get; private set; } = [];

    public override void Load(PList root) => RewardDataList = Rows(root, row => new SummonRewardData(row));

    public List<SummonRewardData> GetTypeList(EquipmentType type) => [.. RewardDataList.Where(row => row.itemtype == (int)type)];

    /// <summary>
    /// Gives the first matching row if several share a type and level, and null if the level has no
    /// reward.
    /// </summary>
    public SummonRewardData? GetTypeLevelData(EquipmentType type, int level) =>
        RewardDataList.FirstOrDefault(row => row.itemtype == (int)type && row.rewardlevel == level);
}
