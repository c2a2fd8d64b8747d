/*
 * Pays for finished missions and for the main quest. Claim marks an ordinary mission as received
 * and counts it towards the daily or weekly goal, while ClaimMainQuest replaces the finished quest
 * with the one that follows.
 */
namespace Lumenfall.Server;

/// <summary>The rewards of missions and of the main quest.</summary>
internal static class Missions
{
    public static MissionRewardResult Claim(Player player, MissionRewardRequest request)
    {
        var mission = Found(player.Account.Missions.Find(mission => mission.MissionID == request.MissionID));
        var row = Found(player.RowOf(mission));
        // Remove both tests and uses up the overdue mark, so it lets one claim through; without a
        // mark the normal check decides.
        var wasOverdue = player.Account.OverdueMissions.Remove(mission.MissionID);
        Require(wasOverdue || player.IsClaimable(mission), Unavailable);

        mission.RewardReceived = true;
        mission.LastRewardReceivedTime = player.Now;
        if (row.mtype == (int)MissionType.Daily) player.Count(MissionClearType.DailyClear);
        if (row.mtype == (int)MissionType.Weekly) player.Count(MissionClearType.WeeklyClear);

        var bundle = player.Grant(Reward.Of(row.rewardtype, row.rewardid, row.rewardamount));
        return new MissionRewardResult { Info = mission, RewardResult = bundle };
    }

    public static MainMissionRewardResult ClaimMainQuest(Player player, MainMissionRewardRequest request)
    {
        var (claim, quest) = (Found(request.Info), player.Account.MainQuest);
        var row = Found(player.QuestRow, Unavailable);
        // With 8 stored, 10 claimed and 10 needed, a goal that is reported late passes; for other
        // goals only the stored 8 counts, and the claim is refused.
        var count = IsReportedLate(quest.ClearType) ? Math.Max(quest.Count, claim.Count) : quest.Count;
        // The ids must match, so repeating a claim after the quest has moved on does not pay for
        // the new quest.
        Require(claim.MissionID == quest.MissionID && count >= row.amount, Unavailable);

        var bundle = player.Grant(Reward.Of(row.rewardtype, row.itemtype, row.rewardamount));
        // This must precede the result, which reads the account's main quest again to send the
        // next one.
        player.StartQuestAfter(row.id);
        return new MainMissionRewardResult { Next = player.Account.MainQuest, RewardResult = bundle };
    }

    /// <summary>Whether the client counts a goal before it tells the server, so that its claim can arrive first.</summary>
    private static bool IsReportedLate(MissionClearType goal) =>
        goal is MissionClearType.EnemyKill or MissionClearType.SkillUse or MissionClearType.ViewAD
            or (>= MissionClearType.ATKUp and <= MissionClearType.SuperCriDmgUp);
}
