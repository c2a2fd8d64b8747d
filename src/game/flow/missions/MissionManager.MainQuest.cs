namespace Lumenfall.Flow;

public sealed partial class MissionManager
{
    /// <summary>Running totals of the goals that are counted before the server hears of them.</summary>
    private readonly Dictionary<MissionClearType, int> battleTotals =
        new() { [MissionClearType.EnemyKill] = 0, [MissionClearType.SkillUse] = 0 };

    /// <summary>The design row of the current main quest; none once the chain has ended.</summary>
    public MainQuestData? CurrentMainQuestData { get; private set; }

    private static MissionInfo? Progress =>
        UserManager.InstanceOrNull is { HasPlayer: true } user ? user.UserInfo.MainQuest : null;

    public MainQuestData? GetCurrectMainQuest() => CurrentMainQuestData;

    /// <summary>Looks up the row of the main quest that the player record names.</summary>
    public void ReadMainQuest() => CurrentMainQuestData =
        Progress is { } progress ? LogicDataManager.Instance.MainQuestDataStorage.GetMissionData(progress.MissionID) : null;

    /// <summary>Completes a main quest that asks for a level, a stage or a total, if that is already reached.</summary>
    public void CheckMainQuest()
    {
        if (CurrentMainQuestData is { } quest && Standing(quest) >= quest.param) Progress?.Count = 1;
    }

    /// <summary>Claims the main quest. The callback gets false if it is not done, and nothing if the server refuses.</summary>
    public void ClearMainQuest(Action<bool>? callback)
    {
        if (CurrentMainQuestData is not { } quest || Progress is not { } progress) return;
        if (progress.Count < quest.amount)
        {
            callback?.Invoke(false);
            return;
        }

        var totalsAtClaim = battleTotals.ToList();
        QMNetworkManager.Instance.SendMainQuestRewardRequest(result =>
        {
            User.AddReward(result.RewardResult, effect: true);
            MoveOn(progress, result.Next ?? new MissionInfo());

            // The server's next quest lacks what the battle counted while the claim travelled, which the server counts too.
            foreach (var (goal, total) in totalsAtClaim) CountMainQuest(goal, battleTotals[goal] - total);
            callback?.Invoke(true);
        });
    }

    /// <summary>Whether the main quest asks for attack or health levels, and the given stat has that many.</summary>
    public bool GetStatUpgradeEnough(StatType statType) =>
        CurrentMainQuestData is { type: (int)MissionClearType.ATKUp or (int)MissionClearType.HPUp } quest
        && User.GetUpgradeLevel(statType) >= quest.param;

    private void MoveOn(MissionInfo progress, MissionInfo next)
    {
        (progress.MissionID, progress.ClearType) = (next.MissionID, next.ClearType);
        (progress.Count, progress.LastCountingTime) = (next.Count, next.LastCountingTime);
        (progress.RewardReceived, progress.LastRewardReceivedTime) = (next.RewardReceived, next.LastRewardReceivedTime);
        ReadMainQuest();
        CheckMainQuest();
    }

    private void CountMainQuest(MissionClearType goalType, int count)
    {
        if (CurrentMainQuestData is not { } quest || quest.type != (int)goalType) return;

        if (Standing(quest) is not { } standing || standing >= quest.param) Progress?.Count += count;
        Screens.MainQuest?.SetCount();
    }

    /// <summary>The figure that a quest compares with its threshold; none for a quest that counts events.</summary>
    private int? Standing(MainQuestData quest) => (MissionClearType)quest.type switch
    {
        >= MissionClearType.ATKUp and <= MissionClearType.SuperCriDmgUp => User.GetUpgradeLevelMissionType(quest.type),
        MissionClearType.StageNClear => User.UserInfo.LastClearStage,
        >= MissionClearType.GoldDungeonTotalClear and <= MissionClearType.RuneDungeonTotalClear and var total =>
            GetAchieveGoalCount(total),
        _ => null,
    };
}
