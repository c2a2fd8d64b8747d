namespace Lumenfall.Net;

// Claims, and the small events that the server must hear of.
public sealed partial class QMNetworkManager
{
    /// <summary>Also counts the claim of a daily or weekly mission towards its all-clear bonus.</summary>
    public void SendMissionRewardRequest(MissionData data, Action<MissionRewardResult>? onSuccess = null, Action? onFail = null)
    {
        var request = new MissionRewardRequest
        {
            MissionType = (MissionType)data.mtype,
            ClearType = (MissionClearType)data.cleartype,
            MissionID = data.id,
        };
        AfterReport(() => Send<MissionRewardResult>(request, Done, onFail, Manner.SetsWaitPacket));

        void Done(MissionRewardResult result)
        {
            // The claim counts towards its all-clear bonus in the day or week that the server booked it in.
            MissionClearType? bonus = request.MissionType switch
            {
                MissionType.Daily => MissionClearType.DailyClear,
                MissionType.Weekly => MissionClearType.WeeklyClear,
                _ => null,
            };
            if (bonus is { } goal) MissionManager.Instance.AddMissionCount(goal, 1, MissionPeriod.ClaimedAt(result));
            onSuccess?.Invoke(result);
        }
    }

    public void SendMainQuestRewardRequest(Action<MainMissionRewardResult>? onSuccess = null, Action? onFail = null)
    {
        // Kills unreported at a claim would reach the server after it and count towards the next quest there, not on the client.
        if (HasUnreportedProgress) SendChapterProgress(clear: false, indicator: false);
        Send(new MainMissionRewardRequest { Info = User.UserInfo.MainQuest }, onSuccess, onFail);
    }

    public void SendTutorialStartRequest(
        TutorialType type, Action<TutorialStartResult>? onSuccess = null, Action? onFail = null) =>
        Send(new TutorialStartRequest { Type = type }, onSuccess, onFail, Manner.ReadsNoResult);

    /// <summary>Takes a shop package that is free or paid by an advert.</summary>
    public void SendIAPCountRequest(
        IAPCountInfo info, bool ad, Action<RewardResultInfo>? onSuccess = null, Action? onFail = null) =>
        Send<IAPCountInfoUpdateResult>(
            new IAPCountInfoUpdateRequest { Info = info, AD = ad },
            result => onSuccess?.Invoke(result.Result ?? new()), onFail, Manner.LeavesBlockerAlone);

    /// <summary>Double speed granted uses up the free boost, as on the server.</summary>
    public void SendBuffRequest(BuffInfo info, Action<BuffResult>? onSuccess = null, Action? onFail = null) =>
        AfterReport(() => Send<BuffResult>(new BuffRequest { Info = info }, result =>
        {
            if (info.Type == BuffType.kSpeedX2) User.UserInfo.IsSpeedBuffFree = false;
            onSuccess?.Invoke(result);
        }, onFail));

    public void SendADRewardRequest(ADRewardInfo info, Action<ADRewardResult>? onSuccess = null, Action? onFail = null) =>
        Send(new ADRewardRequest { Info = info }, onSuccess, onFail);

    public void SendIdleRewardRequest(bool isAD, Action<UserIdleRewardResult>? onSuccess = null, Action? onFail = null) =>
        Send(new UserIdleRewardRequest { isAD = isAD }, onSuccess, onFail, Manner.ReadsNoResult);

    public void SendGoldADRewardRequest(Action<GoldADRewardResult>? onSuccess = null, Action? onFail = null) =>
        Send(new GoldADRewardRequest(), onSuccess, onFail);

    public void SendPassReward(
        int passID, int id, PassRewardType type, Action<PassRewardResult>? onSuccess = null, Action? onFail = null) =>
        Send(new PassRewardRequest { PassID = passID, ID = id, RewardType = type }, onSuccess, onFail);

    public void SendAttendanceRewardRequest(
        int id, int day, Action<AttendanceRewardResult>? onSuccess = null, Action? onFail = null) =>
        Send(new AttendanceRewardRequest { AttendanceID = id, Day = day }, onSuccess, onFail);

    public void SendSpecialEventRewardRequest(
        int group, int id, Action<SpecialEventRewardResult>? onSuccess = null, Action? onFail = null) =>
        AfterReport(
            () => Send(new SpecialEventRewardRequest { Group = group, ID = id }, onSuccess, onFail, Manner.SetsWaitPacket));
}
