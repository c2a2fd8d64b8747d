namespace Lumenfall.Flow;

public sealed partial class MissionManager
{
    private (DateTime Day, List<MissionGroupInfo>? Groups) lastRestart;

    /// <summary>Does what the server does at a reset, so that a game left running does not count on top of yesterday.</summary>
    private void RestartLapsedMissions()
    {
        var day = ResetTimes.DayStart;
        if (lastRestart == (day, MissionGroupList)) return;

        lastRestart = (day, MissionGroupList);
        Restart(MissionType.Daily, day);
        Restart(MissionType.Weekly, ResetTimes.WeekStart);
    }

    private void Restart(MissionType type, DateTime reset)
    {
        foreach (var mission in MissionsOf(type))
        {
            if (mission.LastCountingTime < reset) mission.Count = 0;
            if (mission.LastRewardReceivedTime < reset) mission.RewardReceived = false;
        }
    }
}
