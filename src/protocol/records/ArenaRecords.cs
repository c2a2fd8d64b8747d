/*
 * Holds the data of arena seasons and saved parties. ArenaInfo is the root for the arena and
 * contains lists of scores, past fights and offered opponents, while ArenaRankingInfo stands apart
 * as a leaderboard row. DeckInfo likewise contains its DeckGameCharacterInfo entries. Unlike the
 * messages, these records have no MessageType and do not implement IMessage, so they travel inside
 * something else.
 */
namespace RZProtocol;

/// <summary>The player's season in one arena.</summary>
[TypeKey(223)]
public sealed class ArenaInfo
{
    [Field(1)] public string? UID { get; set; }
    [Field(2)] public int ArenaID { get; set; }
    [Field(3)] public List<ArenaScoreInfo>? ArenaScoreInfoList { get; set; }
    [Field(4)] public int Season { get; set; }
    /// <summary>
    /// GroupNumber and GroupIndex are separate integers; keep both when copying a season.
    /// </summary>
    [Field(5)] public int GroupNumber { get; set; }
    [Field(6)] public int GroupIndex { get; set; }
    [Field(7)] public bool SeasonRewardReceived { get; set; }
    [Field(8)] public DateTime DailyRewardLastReceived { get; set; }
    [Field(9)] public DateTime ExpireTime { get; set; }
    [Field(10)] public DateTime LastCheckTime { get; set; }
    [Field(11)] public List<ArenaLogInfo>? ArenaLogList { get; set; }
    [Field(12)] public int FreeTicketCount { get; set; }
    [Field(13)] public int MatchingResetCount { get; set; }
    /// <summary>
    /// A single value beside the ArenaScoreInfoList entries. Nothing here keeps the two in step, so
    /// code that changes one must consider the other.
    /// </summary>
    [Field(14)] public int Score { get; set; }
    [Field(15)] public DateTime ScoreLastChangedTime { get; set; }
    [Field(16)] public List<ArenaMatchingInfo>? MatchingList { get; set; }
    [Field(17)] public DateTime MatchingLastCheck { get; set; }
}

/// <summary>A score at a point in time.</summary>
[TypeKey(224)]
public sealed class ArenaScoreInfo
{
    [Field(1)] public int Score { get; set; }
    [Field(2)] public DateTime LastCheck { get; set; }
}

/// <summary>The outcome of a past arena fight.</summary>
[TypeKey(225)]
public sealed class ArenaLogInfo
{
    /// <summary>
    /// Easily confused with PlayerUID two fields below: this one identifies the fight, that one a
    /// participant.
    /// </summary>
    [Field(1)] public string? PlayUID { get; set; }
    [Field(2)] public int ScoreChanged { get; set; }
    [Field(3)] public string? PlayerUID { get; set; }
    [Field(4)] public string? EnemyUID { get; set; }
    [Field(5)] public DateTime PlayTime { get; set; }
    [Field(6)] public bool IsPlayerWin { get; set; }
    [Field(7)] public bool IsRevenged { get; set; }
}

/// <summary>A row of an arena leaderboard.</summary>
[TypeKey(226)]
public sealed class ArenaRankingInfo
{
    [Field(1)] public int Score { get; set; }
    [Field(2)] public DateTime LastCheck { get; set; }
    /// <summary>
    /// Stored rather than derived from Score, so sorting rows does not renumber them.
    /// </summary>
    [Field(3)] public int Rank { get; set; }
    [Field(4)] public string? UID { get; set; }
    [Field(5)] public int ArenaID { get; set; }
}

/// <summary>An opponent on offer.</summary>
[TypeKey(227)]
public sealed class ArenaMatchingInfo
{
    [Field(1)] public string? UID { get; set; }
    [Field(2)] public int Score { get; set; }
    /// <summary>
    /// Nullable, so an opponent may arrive with a UID and score but no party details.
    /// </summary>
    [Field(3)] public PlayLogUserInfo? PlayUserInfo { get; set; }
}

/// <summary>A saved party.</summary>
[TypeKey(241)]
public sealed class DeckInfo
{
    [Field(1)] public DeckType Type { get; set; }
    [Field(2)] public List<DeckGameCharacterInfo>? Deck { get; set; }
    [Field(3)] public string? Name { get; set; }
    /// <summary>
    /// A settable number that is not recalculated when Deck changes.
    /// </summary>
    [Field(4)] public float CombatPower { get; set; }
}

/// <summary>A character's place in a party.</summary>
[TypeKey(242)]
public sealed class DeckGameCharacterInfo
{
    /// <summary>
    /// States the place explicitly, so it does not have to follow from the order of the list.
    /// </summary>
    [Field(1)] public int Position { get; set; }
    [Field(2)] public string? UID { get; set; }
}
