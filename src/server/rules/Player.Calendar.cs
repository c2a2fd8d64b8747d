using RZCore.Data;

namespace Lumenfall.Server;

internal sealed partial class Player
{
    public DateTime DayStart => TimeUtility.CalculateLastHourResetTime(Now, Constants.DailyRefreshTime);

    public DateTime WeekStart => TimeUtility.CalculateLastWeeklyResetTime(Now, DayOfWeek.Monday, Constants.DailyRefreshTime);

    private DateTime MonthStart => TimeUtility.CalculateLastMonthDayResetTime(Now, 1, Constants.DailyRefreshTime);

    /// <summary>Begins a new day of play at the first request after a daily reset, be it a login or not.</summary>
    public void TurnCalendar()
    {
        Account.Offers.RemoveAll(offer => offer.ExpireTime <= Now);
        var lastDay = Account.Day;
        if (lastDay >= DayStart) return;

        Account.Day = DayStart;
        RefillAllowances();
        AdvanceAttendance();
        RestartMissions(MissionType.Daily);
        RestartPackages(IAPBuyType.kDaily);
        if (lastDay < WeekStart)
        {
            RestartMissions(MissionType.Weekly);
            RestartPackages(IAPBuyType.kWeekly);
        }

        if (lastDay < MonthStart) RestartPackages(IAPBuyType.kMonthly);
        Count(MissionClearType.LogIn);
    }

    private void RefillAllowances()
    {
        foreach (var dungeon in Account.Dungeons)
            (dungeon.Ticket, dungeon.ADTicket, dungeon.DayLastCheck) = (Constants.DungeonTicket, Constants.DungeonADTicket, Now);
        foreach (var summon in Account.Summons) (summon.ADViewCount, summon.DayLastCheck) = (Constants.ADSummonReset, Now);

        // Tower tickets are also given as rewards, and a refill takes none away.
        Account.Tower.Ticket = Math.Max(Account.Tower.Ticket, Constants.InfiniteTicket);
        (Account.Tower.ADTicket, Account.Tower.LastCheckTime) = (Constants.InfiniteADTicket, Now);
        (Account.GemAdverts.ADViewCount, Account.GemAdverts.DayLastCheck) = (Constants.ADSummonReset, Now);
        (Account.GoldAdverts.ADViewCount, Account.GoldAdverts.DayLastCheck) = (Constants.GoldADRemainCount, Now);
    }

    private void AdvanceAttendance()
    {
        foreach (var record in Account.Attendance)
        {
            if (Tables.AttendanceDataStorage.GetAttendanceData(record.AttendanceID) is not { } calendar) continue;
            if (Now < calendar.StartTime || Now >= calendar.EndTime) continue;

            if (calendar.isRepeat && record.ReceivedRewardList?.Count >= calendar.MaxDay)
                (record.Day, record.ReceivedRewardList) = (0, null);
            record.Day = Math.Min(record.Day + 1, calendar.MaxDay);
            record.DayLastcheck = Now;
        }
    }

    private void RestartMissions(MissionType type)
    {
        Account.OverdueMissions.UnionWith(MissionsOf(type).Where(IsClaimable).Select(mission => mission.MissionID));
        foreach (var mission in MissionsOf(type)) (mission.Count, mission.RewardReceived) = (0, false);
    }

    private void RestartPackages(IAPBuyType kind)
    {
        foreach (var product in Tables.ShopDataStorage.DataList[kind])
        {
            if (FindPurchase(product.ID) is { } record) (record.Count, record.LastCheck) = (0, Now);
        }
    }
}
