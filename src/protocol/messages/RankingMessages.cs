namespace RZProtocol;

/// <summary>Asks for the top of a leaderboard.</summary>
[TypeKey(188)]
public sealed class RankingListReqeust : ProtoExtention<RankingListReqeust>, IMessage
{
    public MessageType MessageType => MessageType.kRankingListRequest;

    [Field(1)] public RankingType RankingType { get; set; }
    [Field(2)] public int Count { get; set; }
}

/// <summary>The top entries and the player's own.</summary>
[TypeKey(189)]
public sealed class RankingListResult : ProtoExtention<RankingListResult>, IMessage
{
    public MessageType MessageType => MessageType.kRankingListResult;

    [Field(1)] public List<RankingInfo>? PlayerRankingInfos { get; set; }
    [Field(2)] public RankingInfo? MyRankingInfo { get; set; }
}

/// <summary>Asks who reached each goal first.</summary>
[TypeKey(186)]
public sealed class RankingFirstAchieveListReqeust : ProtoExtention<RankingFirstAchieveListReqeust>, IMessage
{
    public MessageType MessageType => MessageType.kRankingFirstAchieveListRequest;
}

/// <summary>The first achievers and their profiles.</summary>
[TypeKey(187)]
public sealed class RankingFirstAchieveListResult : ProtoExtention<RankingFirstAchieveListResult>, IMessage
{
    public MessageType MessageType => MessageType.kRankingFirstAchieveListResult;

    [Field(1)] public List<RankingFirstAchieveInfo>? AchieveList { get; set; }
    [Field(2)] public List<PlayerInfo>? PlayerList { get; set; }
}

/// <summary>Claims the reward for a goal that someone reached.</summary>
[TypeKey(190)]
public sealed class RankingRewardRequest : ProtoExtention<RankingRewardRequest>, IMessage
{
    public MessageType MessageType => MessageType.kRankingRewardRequest;

    [Field(1)] public RankingType RankingType { get; set; }
    [Field(2)] public int RankingIndex { get; set; }
}

/// <summary>The goal's reward.</summary>
[TypeKey(191)]
public sealed class RankingRewardResult : ProtoExtention<RankingRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kRankingRewardResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}
