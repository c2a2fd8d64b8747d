using Lumenfall.Core;

namespace Lumenfall.Server;

/// <summary>One account for the length of one request, with the rules that every handler shares.</summary>
internal sealed partial class Player(Account account, DesignTables tables, AccountStore store, DateTime now, Random random)
{
    public Account Account { get; } = account;
    public DesignTables Tables { get; } = tables;
    public AccountStore Store { get; } = store;
    public DateTime Now { get; } = now;
    public Random Random { get; } = random;

    public GameConstantsData Constants => Tables.Constants;

    public EquipmentInfo? FindEquipment(int id) => Account.Equipment.Find(item => item.DataID == id);

    public EquipmentData? RowOf(EquipmentInfo item) => Tables.EquipmentDataStorage.GetEquipmentData(item.DataID);

    public EquipmentInfo? Worn(EquipmentType type) =>
        Account.Equipment.Find(item => item.IsEquipped && RowOf(item)?.equipmenttype == type);

    public IAPCountInfo? FindPurchase(int productId) => Account.Purchases.Find(record => record.IapID == productId);

    /// <summary>The player's goals in the event that runs now, if one does.</summary>
    public SpecialEventGroupInfo? RunningEvent =>
        RunningPeriod is { } period ? Account.Events.Find(group => group.ID == period.id) : null;

    private SpecialEventGroupData? RunningPeriod => Tables.SpecialEventStorage.GetAbleGroupData(Now);

    /// <summary>Draws one outcome of a random table by weight, and returns its reward id.</summary>
    public int Draw(int tableId)
    {
        var outcomes = Tables.RandomTableDataStorage.RandomTableDataDict[tableId].probList;
        return Found(RandomUtility.GenerateProbResult(outcomes, Random), kRewardResultGenreateFailed).rewardid;
    }
}
