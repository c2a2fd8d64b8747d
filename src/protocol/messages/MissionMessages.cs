/*
 * Carries mission traffic as request and result pairs, with the two keys of a pair adjacent: 158
 * claims and 159 answers, up to 164 and 165 for the main quest. The classes hold data and no
 * logic, so eligibility, counting and payout are decided by whoever handles them. Rewards travel
 * in the same RewardResultInfo type throughout, while mission state comes back as MissionInfo.
 */
namespace RZProtocol;

/// <summary>Claims a finished mission.</summary>
[TypeKey(158)]
public sealed class MissionRewardRequest : ProtoExtention<MissionRewardRequest>, IMessage
{
    /// <summary>
    /// Computed on each read and carrying no Field number, so the message kind is fixed by the
    /// class and cannot be set on an instance.
    /// </summary>
    public MessageType MessageType => MessageType.kMissionRewardRequest;

    [Field(1)] public MissionType MissionType { get; set; }
    [Field(2)] public MissionClearType ClearType { get; set; }
    /// <summary>
    /// Sent together with both enums above, so a claim names its mission by three values and not by
    /// the number alone.
    /// </summary>
    [Field(3)] public int MissionID { get; set; }
}

/// <summary>The mission's reward and its new state.</summary>
[TypeKey(159)]
public sealed class MissionRewardResult : ProtoExtention<MissionRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kMissionRewardResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
    /// <summary>
    /// Nullable, so check it before replacing a locally held mission with it.
    /// </summary>
    [Field(2)] public MissionInfo? Info { get; set; }
}

/// <summary>Reports progress on a mission.</summary>
[TypeKey(160)]
public sealed class MissionProgressRequest : ProtoExtention<MissionProgressRequest>, IMessage
{
    public MessageType MessageType => MessageType.kMissionProgressRequest;

    [Field(1)] public MissionType MissionType { get; set; }
    [Field(2)] public MissionClearType ClearType { get; set; }
    [Field(3)] public int MissionID { get; set; }
    /// <summary>
    /// A plain int that starts at 0; nothing in this class rejects zero or negative progress.
    /// </summary>
    [Field(4)] public int Count { get; set; }
}

/// <summary>What the progress earned.</summary>
[TypeKey(161)]
public sealed class MissionProgressResult : ProtoExtention<MissionProgressResult>, IMessage
{
    public MessageType MessageType => MessageType.kMissionProgressResult;

    /// <summary>
    /// Unlike MissionRewardResult, this answer has no MissionInfo, so a caller cannot read the
    /// updated mission state from it.
    /// </summary>
    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}

/// <summary>Asks for the missions.</summary>
[TypeKey(162)]
public sealed class MissionListRequest : ProtoExtention<MissionListRequest>, IMessage
{
    public MessageType MessageType => MessageType.kMissionListRequest;
}

/// <summary>The missions, by group.</summary>
[TypeKey(163)]
public sealed class MissionListResult : ProtoExtention<MissionListResult>, IMessage
{
    public MessageType MessageType => MessageType.kMissionListResult;

    [Field(1)] public List<MissionGroupInfo>? List { get; set; }
}

/// <summary>Claims the current main quest.</summary>
[TypeKey(164)]
public sealed class MainMissionRewardRequest : ProtoExtention<MainMissionRewardRequest>, IMessage
{
    public MessageType MessageType => MessageType.kMainMissionRewardRequest;

    /// <summary>
    /// Sends the whole mission record, where MissionRewardRequest sends two enums and an ID.
    /// </summary>
    [Field(1)] public MissionInfo? Info { get; set; }
}

/// <summary>The next main quest and the reward of the finished one.</summary>
[TypeKey(165)]
public sealed class MainMissionRewardResult : ProtoExtention<MainMissionRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kMainMissionRewardResult;

    /// <summary>
    /// Can be null, so a reader must handle an answer without a following quest.
    /// </summary>
    [Field(1)] public MissionInfo? Next { get; set; }
    [Field(2)] public RewardResultInfo? RewardResult { get; set; }
}
