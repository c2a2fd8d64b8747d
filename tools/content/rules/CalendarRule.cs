/*
 * Checks that the attendance calendar and at least one event last far beyond Released, and that
 * the goals of events can be reached. Events are checked first for themselves and then goal by
 * goal, with lookups into the equipment and shop tables for the ids they name.
 */
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>The attendance calendar and an event run for decades, and each event goal can be claimed.</summary>
internal sealed class CalendarRule : IContentRule
{
    private const int CalendarId = 11;
    /// <summary>
    /// The highest completetype allowed, and the only one whose goal must name a shop product.
    /// </summary>
    private const int StoreGoal = 3;

    private static readonly DateTime Released = new(2025, 1, 1);
    private static readonly DateTime DecadesAhead = Released.AddYears(40);

    public void Check(GameContent content, Findings findings)
    {
        // A missing calendar fails the pattern, which also keeps EndTime from being read on null.
        var calendar = content.Tables.AttendanceDataStorage.GetAttendanceData(CalendarId);
        findings.In(AttendanceDataStorage.FileName, CalendarId)
            .Require(calendar is { MaxDay: > 0 } && calendar.EndTime > DecadesAhead, "needs days, and an end decades ahead");

        var events = content.Tables.SpecialEventStorage;
        // One event must meet both conditions; two that each meet one do not count.
        findings.In(SpecialEventStorage.GroupDataFileName).Require(
            events.GroupDataList.Any(period => period.StartTime <= Released && period.EndTime > DecadesAhead),
            "needs an event that has begun and ends decades ahead");
        foreach (var period in events.GroupDataList)
        {
            var row = findings.In(SpecialEventStorage.GroupDataFileName, period.id);
            row.Require(events.GetGroupList(period.id).Count > 0, "has no goals");
            row.Require(content.Tables.EquipmentDataStorage.EquipmentDataDict.ContainsKey(period.rewardid),
                "rewardid is no equipment");
        }

        foreach (var goal in events.SkillDataDict.Values.SelectMany(goals => goals))
        {
            var row = findings.In(SpecialEventStorage.EventDataFileName, goal.id);
            row.Require(goal is { clearamount: > 0, completetype: >= 1 and <= StoreGoal },
                "needs a clearamount and a completetype");
            // A premission of 0 means none. An unknown one gives null, and a comparison with null
            // is false, so it is reported; amounts of 10 then 20 pass, 10 then 10 do not.
            row.Require(goal.premission == 0 || events.GetEventData(goal.group, goal.premission)?.clearamount < goal.clearamount,
                "premission must be an earlier goal of its event");
            // Goals of other types pass without a lookup; for a store goal, an unknown iapid fails
            // as well.
            row.Require(goal.completetype != StoreGoal
                || content.Tables.ShopDataStorage.GetIAPData(goal.iapid)?.buy_type == IAPBuyType.kSpecialEvent,
                "iapid is no event product");
        }
    }
}
