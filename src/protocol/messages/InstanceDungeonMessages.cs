/*
 * Carries one run through an instance dungeon, stage by stage. A start request sends the deck and
 * gets back a play log; the finish request returns a log with the party's condition, and its
 * result brings a reward and the items and characters on offer. The two select requests then send
 * back one choice each, and separate messages claim a stage's reward or revive characters. Most
 * requests repeat the dungeon ID and stage, since the messages themselves keep no link to one
 * another. Each result's type key is its request's plus one, from 112 to 123.
 */
namespace RZProtocol;

/// <summary>Starts an instance-dungeon stage.</summary>
[TypeKey(112)]
public sealed class InstanceDungeonStartReqeust : ProtoExtention<InstanceDungeonStartReqeust>, IMessage
{
    /// <summary>
    /// The enum member is spelled Request although the class says Reqeust, so search for both.
    /// </summary>
    public MessageType MessageType => MessageType.kInstanceDungeonStartRequest;

    [Field(1)] public int InstanceDungeonID { get; set; }
    [Field(2)] public int Stage { get; set; }
    /// <summary>
    /// A list of DeckGameCharacterInfo, not the DeckInfo that DeckSaveRequest carries, so a saved
    /// deck cannot be assigned here directly.
    /// </summary>
    [Field(3)] public List<DeckGameCharacterInfo>? Deck { get; set; }
}

/// <summary>The log that the stage's fight is to fill.</summary>
[TypeKey(113)]
public sealed class InstanceDungeonStartResult : ProtoExtention<InstanceDungeonStartResult>, IMessage
{
    public MessageType MessageType => MessageType.kInstanceDungeonStartResult;

    /// <summary>
    /// Keep this log for the duration of the fight: InstanceDungeonFinishRequest has a field of the
    /// same type for sending it back filled in.
    /// </summary>
    [Field(1)] public PlayLogInfo? PlayLog { get; set; }
}

/// <summary>Reports a finished fight and the party's condition.</summary>
[TypeKey(114)]
public sealed class InstanceDungeonFinishRequest : ProtoExtention<InstanceDungeonFinishRequest>, IMessage
{
    public MessageType MessageType => MessageType.kInstanceDungeonFinishRequest;

    /// <summary>
    /// The finish request has no dungeon ID or stage of its own, unlike the start request, so what
    /// ties it to a stage has to come from this log or from the receiver's own state.
    /// </summary>
    [Field(1)] public PlayLogInfo? PlayLog { get; set; }
    /// <summary>
    /// The same record type comes back in AffectedCharacterList after an item or a revival, so a
    /// caller can update its party from those results.
    /// </summary>
    [Field(2)] public List<InstanceCharacterPlayInfo>? InstanceCharacterPlayList { get; set; }
}

/// <summary>The reward, and the characters and items to choose from.</summary>
[TypeKey(115)]
public sealed class InstanceDungeonFinishResult : ProtoExtention<InstanceDungeonFinishResult>, IMessage
{
    public MessageType MessageType => MessageType.kInstanceDungeonFinishResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
    /// <summary>
    /// The offers answered by InstanceDungeonSelectCharacterRequest, which sends back one
    /// character's UID.
    /// </summary>
    [Field(2)] public List<InstanceCharacterInfo>? CampCharacterSelectList { get; set; }
    /// <summary>
    /// The offers answered by InstanceDungeonSelectItemRequest, which sends back one item's int ID.
    /// The element type is spelled InstanceItemnInfo, and references have to match that.
    /// </summary>
    [Field(3)] public List<InstanceItemnInfo>? InstanceItemSelectList { get; set; }
}

/// <summary>Claims a stage's reward.</summary>
[TypeKey(116)]
public sealed class InstanceDungeonRewardRequest : ProtoExtention<InstanceDungeonRewardRequest>, IMessage
{
    public MessageType MessageType => MessageType.kInstanceDungeonRewardRequest;

    [Field(1)] public int InstanceDungeonID { get; set; }
    [Field(2)] public int Stage { get; set; }
}

/// <summary>The stage's reward.</summary>
[TypeKey(117)]
public sealed class InstanceDungeonRewardResult : ProtoExtention<InstanceDungeonRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kInstanceDungeonRewardResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}

/// <summary>Picks one of the offered items.</summary>
[TypeKey(118)]
public sealed class InstanceDungeonSelectItemRequest : ProtoExtention<InstanceDungeonSelectItemRequest>, IMessage
{
    public MessageType MessageType => MessageType.kInstanceDungeonSelectItemRequest;

    [Field(1)] public int InstanceDungeonID { get; set; }
    [Field(2)] public int Stage { get; set; }
    /// <summary>
    /// An int key, while the character choice uses a string UID. Unset, it is sent as 0.
    /// </summary>
    [Field(3)] public int InstanceItemID { get; set; }
}

/// <summary>The characters that the item affected.</summary>
[TypeKey(119)]
public sealed class InstanceDungeonSelectItemResult : ProtoExtention<InstanceDungeonSelectItemResult>, IMessage
{
    public MessageType MessageType => MessageType.kInstanceDungeonSelectItemResult;

    /// <summary>
    /// Holds the characters the item touched, which need not be the whole party, so merge it into
    /// the known list instead of replacing that list.
    /// </summary>
    [Field(1)] public List<InstanceCharacterPlayInfo>? AffectedCharacterList { get; set; }
}

/// <summary>Picks one of the offered characters.</summary>
[TypeKey(120)]
public sealed class InstanceDungeonSelectCharacterRequest : ProtoExtention<InstanceDungeonSelectCharacterRequest>, IMessage
{
    public MessageType MessageType => MessageType.kInstanceDungeonSelectCharacterRequest;

    [Field(1)] public int InstanceDungeonID { get; set; }
    [Field(2)] public int Stage { get; set; }
    [Field(3)] public string? CharacterUID { get; set; }
}

/// <summary>The character joined the camp.</summary>
[TypeKey(121)]
public sealed class InstanceDungeonSelectCharacterResult : ProtoExtention<InstanceDungeonSelectCharacterResult>, IMessage
{
    /// <summary>
    /// No character data comes back, so the caller has to keep the record it was offered.
    /// </summary>
    public MessageType MessageType => MessageType.kInstanceDungeonSelectCharacterResult;
}

/// <summary>Revives the fallen.</summary>
[TypeKey(122)]
public sealed class InstanceDungeonReviveCharacterRequest : ProtoExtention<InstanceDungeonReviveCharacterRequest>, IMessage
{
    public MessageType MessageType => MessageType.kInstanceDungeonReviveCharacterRequest;

    /// <summary>
    /// Names only the dungeon, so the sender cannot pick who is revived; the result lists them.
    /// </summary>
    [Field(1)] public int InstanceDungeonID { get; set; }
}

/// <summary>The characters revived.</summary>
[TypeKey(123)]
public sealed class InstanceDungeonReviveCharacterResult : ProtoExtention<InstanceDungeonReviveCharacterResult>, IMessage
{
    public MessageType MessageType => MessageType.kInstanceDungeonReviveCharacterResult;

    [Field(1)] public List<InstanceCharacterPlayInfo>? AffectedCharacterList { get; set; }
}
