using Lumenfall.UI.Events;
using Lumenfall.UI.Missions;

namespace Lumenfall.Flow;

/// <summary>
/// The player's missions and main quest. It counts progress so that the screens show it at once; the server keeps counts of its
/// own by the same rules, and grants every reward.
/// </summary>
public sealed partial class MissionManager : TMonoSingleton<MissionManager>
{
    public List<MissionGroupInfo> MissionGroupList { get; set; } = [];

    /// <summary>By goal, the first unclaimed step of its chain of achievements.</summary>
    public Dictionary<MissionClearType, MissionInfo> AchievementsDict { get; private set; } = [];

    private static UserManager User => UserManager.Instance;

    /// <summary>The one entry for all progress.</summary>
    public void AddMissionCount(MissionClearType goalType, int count) => AddMissionCount(goalType, count, TimeUtility.UtcNow);

    /// <summary>Counts progress made at a given time, which for a claim is when the server booked it.</summary>
    public void AddMissionCount(MissionClearType goalType, int count, DateTime countedAt)
    {
        foreach (var group in MissionGroupList)
        {
            // A claim sent before a reset and answered after it counts in the day or week that has ended, as on the server.
            var start = MissionPeriod.Start(group.Type);
            if (countedAt < start) continue;

            foreach (var mission in (group.MissionList ?? []).Where(mission => mission.ClearType == goalType))
            {
                // The server starts a period's counts from zero, so the first count after a reset does too.
                mission.Count = MissionPeriod.CountOf(mission, start) + count;
                if (countedAt > mission.LastCountingTime) mission.LastCountingTime = countedAt;
            }
        }

        if (goalType == MissionClearType.EnemyKill) AddCountSpecialEvent();
        if (battleTotals.ContainsKey(goalType)) battleTotals[goalType] += count;
        CountMainQuest(goalType, count);
        Screens.Top?.SetMissionRedDot();
        if (Screens.Find<UIMissionPopup>() is { } popup && popup.IsActive()) popup.RefreshUI();
    }

    /// <summary>Counts one dungeon clear, whatever <paramref name="count"/> says.</summary>
    public void AddMissionCount(DungeonType dungeon, int count)
    {
        // Both runs of goals are declared in the dungeons' own order.
        var place = Enum.IsDefined(dungeon) ? (int)dungeon : 0;
        AddMissionCount(MissionClearType.GoldDungeonClear + place, 1);
        AddMissionCount(MissionClearType.GoldDungeonTotalClear + place, 1);
    }

    /// <summary>Counts bought levels of a stat.</summary>
    public void AddMissionCount(StatType statType, int count) =>
        AddMissionCount(StatGoals.GoalOf(statType) ?? MissionClearType.ATKUp, count);

    /// <summary>The number of the goal that counts a stat's levels, or 0.</summary>
    public int GetMacthingMissionType(StatType statType) => (int)(StatGoals.GoalOf(statType) ?? MissionClearType.Invalid);

    /// <summary>Marks a mission whose reward the server has granted, by default now.</summary>
    /// <param name="claimedAt">When the server booked the claim, which decides the day or week that it counts in.</param>
    public void ReceiveMissionReward(MissionType type, int missionId, DateTime? claimedAt = null)
    {
        if (GetMissionGroup(type).Find(mission => mission.MissionID == missionId) is not { } claimed) return;

        claimed.RewardReceived = true;
        claimed.LastRewardReceivedTime = claimedAt ?? TimeUtility.UtcNow;
        SetAchieveList();
    }

    public void ReceiveMissionReward(MissionData data, DateTime? claimedAt = null) =>
        ReceiveMissionReward((MissionType)data.mtype, data.id, claimedAt);

    public void SetAchieveList() => AchievementsDict = GetMissionGroup(MissionType.Achievement)
        .Where(step => !step.RewardReceived).DistinctBy(step => step.ClearType).ToDictionary(step => step.ClearType);

    /// <summary>The missions of a type; empty if the server sent no such group.</summary>
    public List<MissionInfo> GetMissionGroup(MissionType type) =>
        MissionGroupList.Find(group => group.Type == type)?.MissionList ?? [];

    /// <summary>The all-clear bonuses of a group.</summary>
    public List<MissionInfo> GetMissionInfos(MissionType type)
    {
        var bonus = type == MissionType.Daily ? MissionClearType.DailyClear : MissionClearType.WeeklyClear;
        return GetMissionGroup(type).FindAll(mission => mission.ClearType == bonus);
    }

    public MissionInfo? FindMissionInfo(int missionId) => AllMissions().FirstOrDefault(mission => mission.MissionID == missionId);

    /// <summary>The count of a chain's current step, or of its last step once all are claimed.</summary>
    public int GetAchieveGoalCount(MissionClearType goalType)
    {
        var chain = GetMissionGroup(MissionType.Achievement).FindAll(step => step.ClearType == goalType);
        return (chain.Find(step => !step.RewardReceived) ?? chain.LastOrDefault())?.Count ?? 0;
    }

    /// <summary>Counts one defeated enemy towards every unclaimed goal of the event that runs now.</summary>
    public void AddCountSpecialEvent()
    {
        if (LogicDataManager.Instance.SpecialEventStorage.GetAbleGroupData() is not { } period) return;
        if (User.UserInfo.SpecialGroupInfos.Find(group => group.ID == period.id)?.EventInfoList is not [_, ..] goals) return;

        foreach (var goal in goals.Where(goal => !goal.RewardReceived)) goal.Count++;
        if (Screens.Find<UISpecialEventPopup>() is { } popup && popup.IsActive()) popup.SetDefeatCount();
        Screens.Top?.SetSpecialEvent();
    }

    /// <summary>Does nothing: the badges are already redrawn by the count that every claim makes.</summary>
    public void CheckHUDReward()
    {
    }

    protected override void Initialize() => ReadMainQuest();

    private IEnumerable<MissionInfo> AllMissions() => MissionGroupList.SelectMany(group => group.MissionList ?? []);
}
