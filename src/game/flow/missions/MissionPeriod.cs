namespace Lumenfall.Flow;

/// <summary>
/// How a mission record stands in its day or week. Records keep their counts and claims until the next login brings the
/// server's restarted ones, so whatever reads them goes through here.
/// </summary>
public static class MissionPeriod
{
    /// <summary>When the present period of a kind of mission began; achievements have none.</summary>
    public static DateTime Start(MissionType type) => type switch
    {
        MissionType.Daily => ResetTimes.DayStart,
        MissionType.Weekly => ResetTimes.WeekStart,
        _ => DateTime.MinValue,
    };

    /// <summary>The count made since the period began: 0 for a record last counted before it.</summary>
    public static int CountOf(MissionInfo mission, DateTime start) => mission.LastCountingTime >= start ? mission.Count : 0;

    /// <summary>When the server booked a claim: the time that its reply carries, or now for a reply that carries none.</summary>
    public static DateTime ClaimedAt(MissionRewardResult result) =>
        result.Info is { LastRewardReceivedTime: var booked } && booked != default ? booked : TimeUtility.UtcNow;

    /// <summary>Whether the reward was claimed since the period began.</summary>
    public static bool IsClaimed(MissionInfo mission, DateTime start) =>
        mission.RewardReceived && mission.LastRewardReceivedTime >= start;
}
