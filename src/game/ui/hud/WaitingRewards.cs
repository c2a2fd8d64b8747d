using Lumenfall.UI.Shop;
using Lumenfall.UI.Equipment;
using Lumenfall.UI.Summon;

namespace Lumenfall.UI.Hud;

/// <summary>Whether a feature has something to claim, which is what lights its badge. A missing record has nothing.</summary>
internal static class WaitingRewards
{
    private const int FreePrice = 1;

    private static readonly EquipmentType[] LevelledSummons = [EquipmentType.Weapon, EquipmentType.Shield];
    private static readonly EquipmentType[] Summons = [.. LevelledSummons, EquipmentType.Rune];

    private static DesignTables Tables => LogicDataManager.Instance.Tables;

    private static UserManager User => UserManager.Instance;

    public static bool InMissions()
    {
        var (now, hour) = (TimeUtility.UtcNow, Tables.Constants.DailyRefreshTime);
        return InMissions(MissionType.Daily, TimeUtility.CalculateLastHourResetTime(now, hour))
            || InMissions(MissionType.Weekly, TimeUtility.CalculateLastWeeklyResetTime(now, DayOfWeek.Monday, hour))
            || MissionManager.Instance.AchievementsDict.Values.Any(step =>
                !step.RewardReceived && step.Count >= Tables.MissionDataStorage.GetMissionData(step.MissionID)?.clearamount);
    }

    public static bool InPasses() => Enumerable.Range(1, PassRules.PassCount).Any(PassRules.HasReward);

    public static bool InAttendance(int id) =>
        User.UserInfo.AttendanceInfos.Find(record => record.AttendanceID == id) is { } attendance
        && Tables.AttendanceDataStorage.GetAttendanceData(id) is { } calendar
        && Enumerable.Range(1, calendar.PackageIndexDict.Count)
            .Any(day => day <= attendance.Day && Lacks(attendance.ReceivedRewardList, day));

    public static bool InEquipment() => User.UserInfo.EquipmentInfos.Exists(EquipmentRules.HasNews);

    public static bool InRunes() => User.UserInfo.RuneInfos.Exists(rune =>
        rune.Count >= Tables.RuneDataStorage.GetRuneData(rune.DataID, rune.Level + 1)?.UpgradeCost);

    public static bool InSummons() =>
        LevelledSummons.Any(SummonRules.HasUnclaimedReward) || Summons.Any(SummonRules.HasLargeTicketPack);

    public static bool InShop() => User.UserInfo.IAPCountInfoList.Exists(bought =>
        bought.Count < bought.MaxCount && Tables.ShopDataStorage.GetIAPData(bought.IapID)?.price_type == FreePrice);

    private static bool InMissions(MissionType type, DateTime reset)
    {
        var records = MissionManager.Instance.GetMissionGroup(type);
        var claimed = 0;
        foreach (var record in records)
        {
            if (Tables.MissionDataStorage.GetMissionData(record.MissionID) is not { IsGroupBonus: false } row) continue;

            // Being here counts as today's login, whether or not the server has said so yet.
            var least = row.cleartype == (int)MissionClearType.LogIn ? 1 : 0;
            if (record.LastRewardReceivedTime >= reset) claimed++;
            else if (Math.Max(least, record.LastCountingTime >= reset ? record.Count : 0) >= row.clearamount) return true;
        }

        return records.Exists(record => !record.RewardReceived
            && Tables.MissionDataStorage.GetMissionData(record.MissionID) is { IsGroupBonus: true } bonus
            && bonus.clearamount <= claimed);
    }

    private static bool Lacks(List<int>? received, int id) => received is null || !received.Contains(id);
}
