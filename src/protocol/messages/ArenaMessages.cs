namespace RZProtocol;

/// <summary>Asks for the player's arena standing.</summary>
[TypeKey(4)]
public sealed class ArenaInfoRequest : ProtoExtention<ArenaInfoRequest>, IMessage
{
    public MessageType MessageType => MessageType.kArenaInfoRequest;
}

/// <summary>The player's arenas, ranks and decks.</summary>
[TypeKey(5)]
public sealed class ArenaInfoResult : ProtoExtention<ArenaInfoResult>, IMessage
{
    public MessageType MessageType => MessageType.kArenaInfoResult;

    [Field(1)] public List<ArenaInfo>? ArenaList { get; set; }
    [Field(2)] public List<ArenaRankingInfo>? RankingList { get; set; }
    [Field(3)] public List<DeckInfo>? ArenaDeckList { get; set; }
}

/// <summary>Asks for an arena's leaderboard.</summary>
[TypeKey(6)]
public sealed class ArenaRankingRequest : ProtoExtention<ArenaRankingRequest>, IMessage
{
    public MessageType MessageType => MessageType.kArenaRankingRequest;

    [Field(1)] public int ArenaID { get; set; }
}

/// <summary>An arena's leaderboard and the players on it.</summary>
[TypeKey(7)]
public sealed class ArenaRankingResult : ProtoExtention<ArenaRankingResult>, IMessage
{
    public MessageType MessageType => MessageType.kArenaRankingResult;

    [Field(1)] public List<ArenaRankingInfo>? RankingList { get; set; }
    [Field(2)] public List<PlayerInfo>? PlayerInfoList { get; set; }
}

/// <summary>Asks for opponents.</summary>
[TypeKey(12)]
public sealed class ArenaMatchingRequest : ProtoExtention<ArenaMatchingRequest>, IMessage
{
    public MessageType MessageType => MessageType.kArenaMatchingRequest;

    [Field(1)] public int ArenaID { get; set; }
    [Field(2)] public bool IsRefresh { get; set; }
}

/// <summary>The opponents on offer.</summary>
[TypeKey(13)]
public sealed class ArenaMatchingResult : ProtoExtention<ArenaMatchingResult>, IMessage
{
    public MessageType MessageType => MessageType.kArenaMatchingResult;

    [Field(1)] public List<ArenaMatchingInfo>? MatchingList { get; set; }
    [Field(2)] public List<PlayerInfo>? PlayerInfoList { get; set; }
}

/// <summary>Starts a fight against an opponent.</summary>
[TypeKey(8)]
public sealed class ArenaStartReqeust : ProtoExtention<ArenaStartReqeust>, IMessage
{
    public MessageType MessageType => MessageType.kArenaStartRequest;

    [Field(1)] public int ArenaID { get; set; }
    [Field(2)] public string? MatchingUID { get; set; }
    [Field(3)] public List<DeckGameCharacterInfo>? Deck { get; set; }
    [Field(4)] public ArenaStartType StartType { get; set; }
    [Field(5)] public ArenaPriceType PriceType { get; set; }
}

/// <summary>The log that the arena fight is to fill.</summary>
[TypeKey(9)]
public sealed class ArenaStartResult : ProtoExtention<ArenaStartResult>, IMessage
{
    public MessageType MessageType => MessageType.kArenaStartResult;

    [Field(1)] public PlayLogInfo? PlayLog { get; set; }
}

/// <summary>Reports a finished arena fight.</summary>
[TypeKey(10)]
public sealed class ArenaFinishRequest : ProtoExtention<ArenaFinishRequest>, IMessage
{
    public MessageType MessageType => MessageType.kArenaFinishRequest;

    [Field(1)] public PlayLogInfo? PlayLog { get; set; }
    [Field(2)] public string? MatchingUID { get; set; }
    [Field(3)] public ArenaStartType StartType { get; set; }
    [Field(4)] public ArenaPriceType PriceType { get; set; }
}

/// <summary>The reward and the new standing.</summary>
[TypeKey(11)]
public sealed class ArenaFinishResult : ProtoExtention<ArenaFinishResult>, IMessage
{
    public MessageType MessageType => MessageType.kArenaFinishResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
    [Field(2)] public int ScoreChanged { get; set; }
    [Field(3)] public int Ranking { get; set; }
}

/// <summary>Asks for a past arena fight.</summary>
[TypeKey(14)]
public sealed class ArenaPlayLogRequest : ProtoExtention<ArenaPlayLogRequest>, IMessage
{
    public MessageType MessageType => MessageType.kArenaPlayLogRequest;

    [Field(1)] public int ArenaID { get; set; }
    [Field(2)] public int Season { get; set; }
    [Field(3)] public int Group { get; set; }
    [Field(4)] public string? PlayUID { get; set; }
}

/// <summary>The log of a past arena fight.</summary>
[TypeKey(15)]
public sealed class ArenaPlayLogResult : ProtoExtention<ArenaPlayLogResult>, IMessage
{
    public MessageType MessageType => MessageType.kArenaPlayLogResult;

    [Field(1)] public PlayLogInfo? PlayLog { get; set; }
}

/// <summary>Buys an arena ticket.</summary>
[TypeKey(16)]
public sealed class ArenaTicketBuyRequest : ProtoExtention<ArenaTicketBuyRequest>, IMessage
{
    public MessageType MessageType => MessageType.kArenaTicketBuyRequest;

    [Field(1)] public int ArenaID { get; set; }
}

/// <summary>The ticket bought.</summary>
[TypeKey(17)]
public sealed class ArenaTicketBuyResult : ProtoExtention<ArenaTicketBuyResult>, IMessage
{
    public MessageType MessageType => MessageType.kArenaTicketBuyResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}
