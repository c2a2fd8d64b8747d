namespace Lumenfall.UI.Missions;

/// <summary>How a mission stands in the current day or week. Rows and badges all read this, so they cannot disagree.</summary>
public readonly record struct MissionProgress(MissionData Data, int Count, bool IsClaimed)
{
    public bool IsClaimable => !IsClaimed && Count >= Data.clearamount;

    public float Share => MathF.Min(1, (float)Count / Data.clearamount);

    public RewardInfo Reward =>
        new() { RewardType = (RewardType)Data.rewardtype, TypeID = Data.rewardid, Amount = Data.rewardamount };

    private static MissionDataStorage Table => LogicDataManager.Instance.MissionDataStorage;

    /// <summary>A tab's missions: the claimable ones, then the open ones, then the claimed ones.</summary>
    public static IEnumerable<MissionProgress> Listed(MissionType type) =>
        Missions(type).OrderBy(mission => (mission.IsClaimed, !mission.IsClaimable, mission.Data.id));

    /// <summary>A tab's all-clear rewards, which count its claimed missions.</summary>
    public static IEnumerable<MissionProgress> AllClear(MissionType type)
    {
        var claimed = Missions(type).Count(mission => mission.IsClaimed);
        return Records(type).Where(bonus => bonus.Data.IsGroupBonus)
            .Select(bonus => bonus with { Count = Math.Min(claimed, bonus.Data.clearamount) });
    }

    public static bool AnyClaimable(MissionType type) =>
        Missions(type).Concat(AllClear(type)).Any(mission => mission.IsClaimable);

    private static IEnumerable<MissionProgress> Missions(MissionType type) =>
        Records(type).Where(mission => !mission.Data.IsGroupBonus);

    // Records keep their counts and claims past a reset until the next login, and are read here as the new period has them.
    private static IEnumerable<MissionProgress> Records(MissionType type)
    {
        IEnumerable<MissionInfo> records = type == MissionType.Achievement
            ? MissionManager.Instance.AchievementsDict.Values
            : MissionManager.Instance.GetMissionGroup(type);
        var start = MissionPeriod.Start(type);
        foreach (var record in records)
        {
            if (Table.GetMissionData(record.MissionID) is not { } data) continue;

            // Being here is this period's login, whether or not the server has counted it yet. Achievements have no period.
            var least = type != MissionType.Achievement && record.ClearType == MissionClearType.LogIn ? 1 : 0;
            yield return new(data, Math.Max(least, MissionPeriod.CountOf(record, start)), MissionPeriod.IsClaimed(record, start));
        }
    }
}
