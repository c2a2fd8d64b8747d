/*
 * Covers the life of a friendship: finding players by code or suggestion, sending and answering
 * requests, listing and ending friendships, and exchanging lives. Searches, suggestions and lists
 * return PlayerInfo records, while the actions that follow name players by UID strings. Adding and
 * removing take one UID; answering requests and moving lives take a list. Type keys run from 78 to
 * 95 without a gap, requests even and results odd, so a new pair cannot be fitted in between.
 */
namespace RZProtocol;

/// <summary>Looks a player up by their code.</summary>
[TypeKey(78)]
public sealed class FriendSearchReqeust : ProtoExtention<FriendSearchReqeust>, IMessage
{
    /// <summary>
    /// Class and enum member both use the Reqeust spelling, unlike the other messages here.
    /// </summary>
    public MessageType MessageType => MessageType.kFriendSearchReqeust;

    /// <summary>
    /// The player's code, not the UID that the later requests expect in FriendUID, so the two
    /// strings must not be mixed up.
    /// </summary>
    [Field(1)] public string? CSID { get; set; }
}

/// <summary>The players found.</summary>
[TypeKey(79)]
public sealed class FriendSearchResult : ProtoExtention<FriendSearchResult>, IMessage
{
    public MessageType MessageType => MessageType.kFriendSearchResult;

    /// <summary>
    /// A list even though one code is searched for, so a caller should be ready for no entry as
    /// well as for several.
    /// </summary>
    [Field(1)] public List<PlayerInfo>? SearchResultList { get; set; }
}

/// <summary>Sends a friend request.</summary>
[TypeKey(80)]
public sealed class FriendAddRequest : ProtoExtention<FriendAddRequest>, IMessage
{
    public MessageType MessageType => MessageType.kFriendAddRequest;

    [Field(1)] public string? FriendUID { get; set; }
}

/// <summary>The friend request was sent.</summary>
[TypeKey(81)]
public sealed class FriendAddResult : ProtoExtention<FriendAddResult>, IMessage
{
    public MessageType MessageType => MessageType.kFriendAddResult;
}

/// <summary>Accepts or declines friend requests.</summary>
[TypeKey(82)]
public sealed class FriendAcceptRequest : ProtoExtention<FriendAcceptRequest>, IMessage
{
    public MessageType MessageType => MessageType.kFriendAcceptRequest;

    [Field(1)] public List<string>? FriendUIDList { get; set; }
    /// <summary>
    /// One flag applies to the whole list, so accepting some and declining others takes two
    /// messages. It is false unless set, which means that a sender who forgets it declines.
    /// </summary>
    [Field(2)] public bool IsAccept { get; set; }
}

/// <summary>The requests that could not be answered.</summary>
[TypeKey(83)]
public sealed class FriendAcceptResult : ProtoExtention<FriendAcceptResult>, IMessage
{
    public MessageType MessageType => MessageType.kFriendAcceptResult;

    /// <summary>
    /// The arrival of this result does not mean that every request was answered: compare this list
    /// with the UIDs sent. Null has to be handled as well as empty.
    /// </summary>
    [Field(1)] public List<string>? FailedList { get; set; }
}

/// <summary>Ends a friendship.</summary>
[TypeKey(84)]
public sealed class FriendRemoveRequest : ProtoExtention<FriendRemoveRequest>, IMessage
{
    public MessageType MessageType => MessageType.kFriendRemoveRequest;

    [Field(1)] public string? FriendUID { get; set; }
}

/// <summary>The friendship was ended.</summary>
[TypeKey(85)]
public sealed class FriendRemoveResult : ProtoExtention<FriendRemoveResult>, IMessage
{
    public MessageType MessageType => MessageType.kFriendRemoveResult;
}

/// <summary>Asks for the player's friends.</summary>
[TypeKey(86)]
public sealed class FriendListRequest : ProtoExtention<FriendListRequest>, IMessage
{
    public MessageType MessageType => MessageType.kFriendListRequest;
}

/// <summary>The friends and the state of each friendship.</summary>
[TypeKey(87)]
public sealed class FriendListResult : ProtoExtention<FriendListResult>, IMessage
{
    public MessageType MessageType => MessageType.kFriendListResult;

    [Field(1)] public List<PlayerInfo>? FriendList { get; set; }
    /// <summary>
    /// A list separate from FriendList. Nothing in the class promises equal length or order, so do
    /// not pair the entries by index without checking.
    /// </summary>
    [Field(2)] public List<FriendRelationshipInfo>? RelationshipList { get; set; }
}

/// <summary>Asks for pending friend requests, sent or received.</summary>
[TypeKey(88)]
public sealed class FriendAddRequestListRequest : ProtoExtention<FriendAddRequestListRequest>, IMessage
{
    public MessageType MessageType => MessageType.kFriendAddRequestListRequest;

    /// <summary>
    /// Chooses between sent and received requests. It is false when unset, so set it deliberately
    /// for the side that is wanted.
    /// </summary>
    [Field(1)] public bool IsMy { get; set; }
}

/// <summary>The pending requests and the players behind them.</summary>
[TypeKey(89)]
public sealed class FriendAddRequestListResult : ProtoExtention<FriendAddRequestListResult>, IMessage
{
    public MessageType MessageType => MessageType.kFriendAddRequestListResult;

    /// <summary>
    /// Starts with a lower-case letter, unlike the other properties here; code that finds it by
    /// name has to match the case exactly.
    /// </summary>
    [Field(1)] public List<FriendRequestInfo>? requestList { get; set; }
    [Field(2)] public List<PlayerInfo>? FriendInfoList { get; set; }
}

/// <summary>Asks for players to befriend.</summary>
[TypeKey(90)]
public sealed class FriendRecommendRequest : ProtoExtention<FriendRecommendRequest>, IMessage
{
    public MessageType MessageType => MessageType.kFriendRecommendRequest;
}

/// <summary>The players suggested.</summary>
[TypeKey(91)]
public sealed class FriendRecommendResult : ProtoExtention<FriendRecommendResult>, IMessage
{
    public MessageType MessageType => MessageType.kFriendRecommendResult;

    [Field(1)] public List<PlayerInfo>? RecommendList { get; set; }
}

/// <summary>Sends lives to friends.</summary>
[TypeKey(92)]
public sealed class FriendSendLifeRequest : ProtoExtention<FriendSendLifeRequest>, IMessage
{
    public MessageType MessageType => MessageType.kFriendSendLifeRequest;

    [Field(1)] public List<string>? FriendUIDList { get; set; }
}

/// <summary>The lives were sent.</summary>
[TypeKey(93)]
public sealed class FriendSendLifeResult : ProtoExtention<FriendSendLifeResult>, IMessage
{
    /// <summary>
    /// Has no list of failures, unlike FriendAcceptResult, so a caller cannot tell from it whether
    /// some UID was skipped.
    /// </summary>
    public MessageType MessageType => MessageType.kFriendSendLifeResult;
}

/// <summary>Collects the lives that friends sent.</summary>
[TypeKey(94)]
public sealed class FriendReceiveLifeRequest : ProtoExtention<FriendReceiveLifeRequest>, IMessage
{
    public MessageType MessageType => MessageType.kFriendReceiveLifeRequest;

    /// <summary>
    /// Names the friends whose lives are collected, not the lives themselves.
    /// </summary>
    [Field(1)] public List<string>? FriendUIDList { get; set; }
}

/// <summary>The lives collected.</summary>
[TypeKey(95)]
public sealed class FriendReceiveLifeResult : ProtoExtention<FriendReceiveLifeResult>, IMessage
{
    public MessageType MessageType => MessageType.kFriendReceiveLifeResult;

    /// <summary>
    /// A single reward for the whole list of friends, with no split per friend at this level.
    /// </summary>
    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}
