namespace Lumenfall.Server;

internal sealed partial class Player
{
    public MainQuestData? QuestRow => Tables.MainQuestDataStorage.GetMissionData(Account.MainQuest.MissionID);

    public MissionData? RowOf(MissionInfo mission) => Tables.MissionDataStorage.GetMissionData(mission.MissionID);

    public IEnumerable<MissionInfo> MissionsOf(MissionType type) => Account.Missions.Where(m => RowOf(m)?.mtype == (int)type);

    /// <summary>Counts progress as the client does for itself; no count ever travels between the two.</summary>
    public void Count(MissionClearType goal, int count = 1)
    {
        if (count == 0) return;

        foreach (var mission in Account.Missions.Where(mission => mission.ClearType == goal))
        {
            mission.Count = Add(mission.Count, count);
            mission.LastCountingTime = Now;
        }

        if (goal == MissionClearType.EnemyKill)
        {
            foreach (var eventGoal in RunningEvent?.EventInfoList?.Where(eventGoal => !eventGoal.RewardReceived) ?? [])
                eventGoal.Count = Add(eventGoal.Count, count);
        }

        if (Account.MainQuest.ClearType != goal) return;
        if (Measure(goal) is null) Account.MainQuest.Count = Add(Account.MainQuest.Count, count);
        CheckMainQuest();
    }

    /// <summary>Completes a main quest that asks for a level, a stage or a total, once that is reached.</summary>
    public void CheckMainQuest()
    {
        if (Measure(Account.MainQuest.ClearType) >= QuestRow?.param) Account.MainQuest.Count = 1;
    }

    /// <summary>Makes the first quest after the given id current; past the last, an id with no row ends the chain.</summary>
    public void StartQuestAfter(int id)
    {
        var next = Tables.MainQuestDataStorage.MainQuestDataPack.Values.Where(row => row.id > id).MinBy(row => row.id);
        Account.MainQuest = new MissionInfo { MissionID = next?.id ?? id + 1, ClearType = (MissionClearType)(next?.type ?? 0) };
        CheckMainQuest();
    }

    public bool IsClaimable(MissionInfo mission)
    {
        if (mission.RewardReceived || RowOf(mission) is not { } row) return false;

        var progress = IsAllClear(mission)
            ? MissionsOf((MissionType)row.mtype).Count(other => other.RewardReceived && !IsAllClear(other))
            : mission.Count;
        return progress >= row.clearamount;
    }

    private static bool IsAllClear(MissionInfo mission) =>
        mission.ClearType is MissionClearType.DailyClear or MissionClearType.WeeklyClear;

    private static int Add(int total, int count) => (int)Math.Min((long)total + count, int.MaxValue);

    /// <summary>The standing figure that a goal compares with its threshold; null for a goal that counts events.</summary>
    private int? Measure(MissionClearType goal) => goal switch
    {
        _ when StatGoals.StatOf(goal) is { } stat => Account.Stats[stat],
        MissionClearType.StageNClear => Account.Stage,
        >= MissionClearType.GoldDungeonTotalClear and <= MissionClearType.RuneDungeonTotalClear =>
            MissionsOf(MissionType.Achievement).FirstOrDefault(step => step.ClearType == goal)?.Count ?? 0,
        _ => null,
    };
}
