/*
 * Manages the slots and shared level of the sync center through five request and result pairs,
 * keyed 146 to 155. The first four results have no fields, so a client learns that the action was
 * answered but gets no new state and must update its own copy. Lifting the level cap differs: its
 * request is empty and its result brings back a reward and the slot list.
 */
namespace RZProtocol;

/// <summary>Places a character in a sync slot.</summary>
[TypeKey(146)]
public sealed class SyncCenterSyncRequest : ProtoExtention<SyncCenterSyncRequest>, IMessage
{
    public MessageType MessageType => MessageType.kSyncCenterSyncRequest;

    [Field(1)] public int Slot { get; set; }
    /// <summary>
    /// The character's UID, not its DataID, since a player's characters are told apart by UID.
    /// </summary>
    [Field(2)] public string? CharacterUID { get; set; }
}

/// <summary>The character was placed.</summary>
[TypeKey(147)]
public sealed class SyncCenterSyncResult : ProtoExtention<SyncCenterSyncResult>, IMessage
{
    public MessageType MessageType => MessageType.kSyncCenterSyncResult;
}

/// <summary>Unlocks a sync slot.</summary>
[TypeKey(148)]
public sealed class SyncCenterSlotUnlockRequest : ProtoExtention<SyncCenterSlotUnlockRequest>, IMessage
{
    public MessageType MessageType => MessageType.kSyncCenterSlotUnlockRequest;

    [Field(1)] public int Slot { get; set; }
    /// <summary>
    /// Selects one of two ways to unlock. UserLoginResultMessage keeps a separate count for each,
    /// SyncCenterCardUnlcokCount and SyncCenterCashUnlockCount.
    /// </summary>
    [Field(2)] public bool IsCash { get; set; }
}

/// <summary>The slot was unlocked.</summary>
[TypeKey(149)]
public sealed class SyncCenterSlotUnlockResult : ProtoExtention<SyncCenterSlotUnlockResult>, IMessage
{
    /// <summary>
    /// Carries no slot number, so the caller has to remember which request this answers.
    /// </summary>
    public MessageType MessageType => MessageType.kSyncCenterSlotUnlockResult;
}

/// <summary>Skips a slot's waiting time.</summary>
[TypeKey(150)]
public sealed class SyncCenterSlotDelayRemoveRequest : ProtoExtention<SyncCenterSlotDelayRemoveRequest>, IMessage
{
    public MessageType MessageType => MessageType.kSyncCenterSlotDelayRemoveRequest;

    /// <summary>
    /// The wait itself is held in SyncCenterSlotInfo.DelayTime, which this exchange does not
    /// return.
    /// </summary>
    [Field(1)] public int Slot { get; set; }
}

/// <summary>The wait was skipped.</summary>
[TypeKey(151)]
public sealed class SyncCenterSlotDelayRemoveResult : ProtoExtention<SyncCenterSlotDelayRemoveResult>, IMessage
{
    public MessageType MessageType => MessageType.kSyncCenterSlotDelayRemoveResult;
}

/// <summary>Raises the sync center's level.</summary>
[TypeKey(152)]
public sealed class SyncCenterLevelUpRequest : ProtoExtention<SyncCenterLevelUpRequest>, IMessage
{
    public MessageType MessageType => MessageType.kSyncCenterLevelUpRequest;

    /// <summary>
    /// An amount, not a target level; the resulting level is not echoed in the result.
    /// </summary>
    [Field(1)] public int Count { get; set; }
}

/// <summary>The level was raised.</summary>
[TypeKey(153)]
public sealed class SyncCenterLevelUpResult : ProtoExtention<SyncCenterLevelUpResult>, IMessage
{
    public MessageType MessageType => MessageType.kSyncCenterLevelUpResult;
}

/// <summary>Lifts the sync center's level cap.</summary>
[TypeKey(154)]
public sealed class SyncCenterUnlockLevelLimitRequest : ProtoExtention<SyncCenterUnlockLevelLimitRequest>, IMessage
{
    public MessageType MessageType => MessageType.kSyncCenterUnlockLevelLimitRequest;
}

/// <summary>The refund and the slots after lifting the cap.</summary>
[TypeKey(155)]
public sealed class SyncCenterUnlockLevelLimitResult : ProtoExtention<SyncCenterUnlockLevelLimitResult>, IMessage
{
    public MessageType MessageType => MessageType.kSyncCenterUnlockLevelLimitResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
    /// <summary>
    /// Same element type as UserLoginResultMessage.LevelSyncList, so it can refresh the slots
    /// received at login.
    /// </summary>
    [Field(2)] public List<SyncCenterSlotInfo>? SyncCenterSlotList { get; set; }
}
