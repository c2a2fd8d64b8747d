/*
 * Pays out rewards that open step by step. Each claim finds the table row, checks that the player
 * has reached it, marks it as claimed and only then grants it. Attendance and passes remember
 * claims as lists of rungs kept through MarkClaimed, while event goals carry a flag on their own
 * record. OpenGoal decides which event goals can be claimed, and SellsOpenGoal asks it the same
 * question for a product.
 */
namespace Lumenfall.Server;

/// <summary>Rewards that are claimed a rung at a time: attendance days, pass tiers and event goals.</summary>
internal static class Ladders
{
    private const int ClaimedByAdvert = 2;
    private const int ClaimedByPurchase = 3;

    public static AttendanceRewardResult ClaimAttendance(Player player, AttendanceRewardRequest request)
    {
        var calendar = Found(player.Tables.AttendanceDataStorage.GetAttendanceData(request.AttendanceID), kAttendanceInvalidID);
        Require(player.Now < calendar.EndTime, kAttendanceInvalidID);
        // First throws when nothing matches, so the account must already hold a record for each
        // calendar that can be claimed.
        var record = player.Account.Attendance.First(record => record.AttendanceID == calendar.ID);
        // Earlier days stay claimable: on day 5 of a 7-day calendar, days 1 to 5 pass. A record
        // that has counted past the calendar's end is capped at MaxDay.
        Require(request.Day >= 1 && request.Day <= Math.Min(record.Day, calendar.MaxDay), kAttendanceInvalidDay);
        // A missing list is created and stored on the record in the same step, so the mark is kept
        // there.
        MarkClaimed(record.ReceivedRewardList ??= [], request.Day, kAttendanceInvalidDay);

        // The last day pays its own package and the calendar's bonus in one grant.
        var bonus = request.Day == calendar.MaxDay ? calendar.BonusList : [];
        return new AttendanceRewardResult { RewardResult = player.Grant([calendar.PackageIndexDict[request.Day], .. bonus]) };
    }

    /// <summary>
    /// The gauge is worked out from the player's progress on each call. A pass of another gauge
    /// type stays at 0, which opens only tiers that ask for no progress.
    /// </summary>
    public static int GaugeOf(Player player, PassInfo pass) => (PassGuageType)pass.PassGuageType switch
    {
        PassGuageType.kChapter => player.Account.Stage,
        PassGuageType.kInfintieDungeon => player.Account.Tower.LastClearedStage,
        _ => 0,
    };

    public static PassRewardResult ClaimPassTier(Player player, PassRewardRequest request)
    {
        var tier = Found(player.Tables.PassDataStorage.GetPassData(request.ID));
        // The tier is found by its own id, so the pass named beside it has to agree.
        Require(tier.passID == request.PassID, Malformed);
        // With only these two types let through, whatever is not free below is premium.
        Require(request.RewardType is PassRewardType.kFree or PassRewardType.kPremium, Malformed);
        var pass = player.Account.Passes.First(pass => pass.PassID == tier.passID);
        Require(GaugeOf(player, pass) >= tier.passGaugeTier, Unavailable);

        if (request.RewardType == PassRewardType.kFree)
        {
            MarkClaimed(pass.ReceiveFree ??= [], tier.ID, Unavailable);
            return new() { RewardResult = player.Grant(Reward.Of(tier.freeItemType, tier.freeItemID, tier.freeItemCount)) };
        }

        // A missing purchase record gives null, which is not greater than 0, so it is refused like
        // a count of 0.
        Require(player.FindPurchase(tier.iapID)?.Count > 0, Unavailable);
        // One premium claim covers both premium rewards, so the tier is entered in both lists.
        MarkClaimed(pass.ReceivePremium1 ??= [], tier.ID, Unavailable);
        MarkClaimed(pass.ReceivePremium2 ??= [], tier.ID, Unavailable);
        var bundle = player.Grant(
            Reward.Of(tier.premiumItemType01, tier.premiumItemID01, tier.premiumItemCount01),
            Reward.Of(tier.premiumItemType02, tier.premiumItemID02, tier.premiumItemCount02));
        return new() { RewardResult = bundle };
    }

    public static SpecialEventRewardResult ClaimEventGoal(Player player, SpecialEventRewardRequest request)
    {
        var row = Found(player.Tables.SpecialEventStorage.GetEventData(request.Group, request.ID));
        // A prerequisite blocks only while it is in the running event's goal list and unclaimed;
        // an id that is not in that list holds nothing back.
        var goal = Found(OpenGoal(player, row), Unavailable);
        Require(goal.Count >= row.clearamount, Unavailable);
        // The purchase is asked for only when the goal is of the purchase kind; other kinds pass
        // on their count alone.
        Require(row.completetype != ClaimedByPurchase || player.FindPurchase(row.iapid)?.Count > 0, Unavailable);

        // The flag closes this goal to OpenGoal and opens those that name it as their
        // prerequisite.
        goal.RewardReceived = true;
        if (row.completetype == ClaimedByAdvert) player.Count(MissionClearType.ViewAD);
        return new SpecialEventRewardResult { Info = goal, Reward = player.Grant(row.Rewards) };
    }

    /// <summary>Whether the product pays for a goal that is next in line; the client sells it without checking.</summary>
    public static bool SellsOpenGoal(Player player, int productId) => player.RunningEvent is { } running
        && player.Tables.SpecialEventStorage.GetGroupList(running.ID)
            .Any(row => row.iapid == productId && OpenGoal(player, row) is not null);

    /// <summary>The record of a goal whose event runs, whose prerequisite is claimed, and which is itself unclaimed.</summary>
    private static SpecialEventInfo? OpenGoal(Player player, SpecialEventData row) =>
        player.RunningEvent is { EventInfoList: { } goals } running && running.ID == row.group
        && !goals.Exists(goal => goal.ID == row.premission && !goal.RewardReceived)
            ? goals.Find(goal => goal.ID == row.id && !goal.RewardReceived)
            : null;

    /// <summary>
    /// The check and the entry belong together: a rung is added only when absent, so a repeated
    /// claim fails with the caller's error before anything is granted.
    /// </summary>
    private static void MarkClaimed(List<int> claimed, int rung, RequestErrorType ifClaimed)
    {
        Require(!claimed.Contains(rung), ifClaimed);
        claimed.Add(rung);
    }
}
