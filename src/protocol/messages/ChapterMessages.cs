namespace RZProtocol;

/// <summary>Reports the kills and skill uses since the last report, and whether the stage was cleared.</summary>
[TypeKey(28)]
public sealed class ChapterProgressRequest : ProtoExtention<ChapterProgressRequest>, IMessage
{
    public MessageType MessageType => MessageType.kChapterProgressRequest;

    [Field(1)] public int Stage { get; set; }
    [Field(2)] public int MonsterCount { get; set; }
    [Field(3)] public int BossCount { get; set; }
    [Field(4)] public bool IsClear { get; set; }
    [Field(5)] public int SkillUseCount { get; set; }
    [Field(6)] public bool GoldBuff { get; set; }
}

/// <summary>The loot, level-up rewards and offers that the progress earned.</summary>
[TypeKey(29)]
public sealed class ChapterProgressResult : ProtoExtention<ChapterProgressResult>, IMessage
{
    public MessageType MessageType => MessageType.kChapterFinishResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
    [Field(2)] public List<RewardResultInfo>? LevelUpRewardResultList { get; set; }
    [Field(3)] public List<LimitedIAPInfo>? LimitInfos { get; set; }
}

/// <summary>Claims the auto-battle loot.</summary>
[TypeKey(30)]
public sealed class ChapterAutoBattleRewardRequest : ProtoExtention<ChapterAutoBattleRewardRequest>, IMessage
{
    public MessageType MessageType => MessageType.kChapterAutoBattleRewardRequest;

    [Field(1)] public bool IsAd { get; set; }
}

/// <summary>The auto-battle loot and any level-up rewards.</summary>
[TypeKey(31)]
public sealed class ChapterAutoBattleRewardResult : ProtoExtention<ChapterAutoBattleRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kChapterAutoBattleRewardResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
    [Field(2)] public List<RewardResultInfo>? LevelUpRewardResultList { get; set; }
}

/// <summary>Starts a sub-campaign stage.</summary>
[TypeKey(196)]
public sealed class SubCampaignChapterStartReqeust : ProtoExtention<SubCampaignChapterStartReqeust>, IMessage
{
    public MessageType MessageType => MessageType.kSubCampaignChapterStartRequest;

    [Field(1)] public int SubCampaignChapterID { get; set; }
    [Field(2)] public int Stage { get; set; }
    [Field(3)] public List<DeckGameCharacterInfo>? Deck { get; set; }
}

/// <summary>The log that the sub-campaign fight is to fill.</summary>
[TypeKey(197)]
public sealed class SubCampaignChapterStartResult : ProtoExtention<SubCampaignChapterStartResult>, IMessage
{
    public MessageType MessageType => MessageType.kSubCampaignChapterStartResult;

    [Field(1)] public PlayLogInfo? PlayLog { get; set; }
}

/// <summary>Reports a finished sub-campaign fight.</summary>
[TypeKey(198)]
public sealed class SubCampaignChapterFinishRequest : ProtoExtention<SubCampaignChapterFinishRequest>, IMessage
{
    public MessageType MessageType => MessageType.kSubCampaignChapterFinishRequest;

    [Field(1)] public PlayLogInfo? PlayLog { get; set; }
}

/// <summary>The stage's reward.</summary>
[TypeKey(199)]
public sealed class SubCampaignChapterFinishResult : ProtoExtention<SubCampaignChapterFinishResult>, IMessage
{
    public MessageType MessageType => MessageType.kSubCampaignChapterFinishResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}

/// <summary>Claims a chapter's reward for collected stars.</summary>
[TypeKey(200)]
public sealed class SubCampaignClaimStarCollectRewardRequest : ProtoExtention<SubCampaignClaimStarCollectRewardRequest>, IMessage
{
    public MessageType MessageType => MessageType.kSubCampaignClaimStarCollectRewardReqeust;

    [Field(1)] public int SubCampaignChapterID { get; set; }
    [Field(2)] public int RewardTier { get; set; }
}

/// <summary>The star reward.</summary>
[TypeKey(201)]
public sealed class SubCampaignClaimStarCollectRewardResult : ProtoExtention<SubCampaignClaimStarCollectRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kSubCampaignClaimStarCollectRewardResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}
