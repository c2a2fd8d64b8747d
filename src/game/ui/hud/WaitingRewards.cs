/*
 * Answers yes or no for each feature by holding the player's records against the design tables and
 * the feature's own rules. No answer is kept, so a badge has to ask again after a claim.
 */
using Lumenfall.UI.Equipment;
using Lumenfall.UI.Missions;
using Lumenfall.UI.Shop;
using Lumenfall.UI.Summon;

namespace Lumenfall.UI.Hud;

/// <summary>Whether a feature has something to claim, which is what lights its badge. A missing record has nothing.</summary>
internal static class WaitingRewards
{
    private static readonly EquipmentType[] LevelledSummons = [EquipmentType.Weapon, EquipmentType.Shield];
    private static readonly EquipmentType[] Summons = [.. LevelledSummons, EquipmentType.Rune];

    private static DesignTables Tables => LogicDataManager.Instance.Tables;

    private static UserManager User => UserManager.Instance;

    public static bool InMissions() => MissionProgress.AnyClaimable(MissionType.Daily)
        || MissionProgress.AnyClaimable(MissionType.Weekly) || MissionProgress.AnyClaimable(MissionType.Achievement);

    public static bool InPasses() => Enumerable.Range(1, PassRules.PassCount).Any(PassRules.HasReward);

    /// <summary>
    /// Days count from 1. With Day at 3 and days 1 and 2 received, day 3 is waiting; once it is
    /// received too, day 4 is still beyond Day and the answer is no.
    /// </summary>
    public static bool InAttendance(int id) =>
        User.UserInfo.AttendanceInfos.Find(record => record.AttendanceID == id) is { } attendance
        && Tables.AttendanceDataStorage.GetAttendanceData(id) is { } calendar
        && Enumerable.Range(1, calendar.PackageIndexDict.Count)
            .Any(day => day <= attendance.Day && Lacks(attendance.ReceivedRewardList, day));

    public static bool InEquipment() => User.UserInfo.EquipmentInfos.Exists(EquipmentRules.HasNews);

    /// <summary>
    /// A rune with no data for its next level compares with null, which is false, so it lights
    /// nothing.
    /// </summary>
    public static bool InRunes() => User.UserInfo.RuneInfos.Exists(rune =>
        rune.Count >= Tables.RuneDataStorage.GetRuneData(rune.DataID, rune.Level + 1)?.UpgradeCost);

    public static bool InSummons() =>
        LevelledSummons.Any(SummonRules.HasUnclaimedReward) || Summons.Any(SummonRules.HasLargeTicketPack);

    public static bool InShop() => User.UserInfo.IAPCountInfoList.Exists(record =>
        Tables.ShopDataStorage.GetIAPData(record.IapID)?.price_type == (int)ShopPriceType.Free
        && Purchases.Find(record.IapID) is { } bought && bought.Count < bought.MaxCount);

    /// <summary>
    /// A list that was never created counts as nothing received.
    /// </summary>
    private static bool Lacks(List<int>? received, int id) => received is null || !received.Contains(id);
}
