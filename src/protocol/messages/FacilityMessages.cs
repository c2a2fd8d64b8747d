/*
 * Groups the messages of three base-building features: facility levels and perks, dispatch
 * missions, and training slots. Dispatch is the one with a sequence: the board is fetched,
 * missions from it are started, and finished ones are collected by UID for a reward. The level-up,
 * mission-start and training results have no fields, so they only confirm, and the caller has to
 * work out or fetch the changed state itself. Each result's type key is its request's plus one.
 */
namespace RZProtocol;

/// <summary>Raises a facility's level.</summary>
[TypeKey(74)]
public sealed class FacilityLevelUpRequest : ProtoExtention<FacilityLevelUpRequest>, IMessage
{
    public MessageType MessageType => MessageType.kFacilityLevelUpRequest;

    [Field(1)] public FacilityType FacilityType { get; set; }
}

/// <summary>The facility was raised.</summary>
[TypeKey(75)]
public sealed class FacilityLevelUpResult : ProtoExtention<FacilityLevelUpResult>, IMessage
{
    public MessageType MessageType => MessageType.kFacilityLevelUpResult;
}

/// <summary>Raises one perk of a facility.</summary>
[TypeKey(76)]
public sealed class FacilityPerkLevelUpRequest : ProtoExtention<FacilityPerkLevelUpRequest>, IMessage
{
    public MessageType MessageType => MessageType.kFacilityPerkLevelUpRequest;

    [Field(1)] public FacilityType FacilityType { get; set; }
    /// <summary>
    /// A plain int, unlike the enum beside it, so the compiler accepts a value that belongs to no
    /// perk. It is read together with FacilityType, which says whose perk is raised.
    /// </summary>
    [Field(2)] public int PerkType { get; set; }
}

/// <summary>The perk was raised.</summary>
[TypeKey(77)]
public sealed class FacilityPerkLevelUpResult : ProtoExtention<FacilityPerkLevelUpResult>, IMessage
{
    public MessageType MessageType => MessageType.kFacilityPerkLevelUpResult;
}

/// <summary>Asks for the dispatch board, optionally a fresh one.</summary>
[TypeKey(56)]
public sealed class DispatchInfoRequest : ProtoExtention<DispatchInfoRequest>, IMessage
{
    public MessageType MessageType => MessageType.kDispatchInfoRequest;

    /// <summary>
    /// False by default, so a request left untouched asks for the board as it stands, and a fresh
    /// one has to be asked for explicitly.
    /// </summary>
    [Field(1)] public bool IsReset { get; set; }
}

/// <summary>The dispatch board.</summary>
[TypeKey(57)]
public sealed class DispatchInfoResult : ProtoExtention<DispatchInfoResult>, IMessage
{
    public MessageType MessageType => MessageType.kDispatchInfoResult;

    [Field(1)] public DispatchInfo? DispatchInfo { get; set; }
}

/// <summary>Sends characters out on missions.</summary>
[TypeKey(58)]
public sealed class DispatchStartRequest : ProtoExtention<DispatchStartRequest>, IMessage
{
    public MessageType MessageType => MessageType.kDispatchStartRequest;

    /// <summary>
    /// Whole mission records are sent here, while DispatchFinishRequest sends only UIDs. A null
    /// list and an empty one are different values, and the receiver has to handle both.
    /// </summary>
    [Field(1)] public List<DispatchMissionInfo>? MissionInfoList { get; set; }
}

/// <summary>The missions are under way.</summary>
[TypeKey(59)]
public sealed class DispatchStartResult : ProtoExtention<DispatchStartResult>, IMessage
{
    public MessageType MessageType => MessageType.kDispatchStartResult;
}

/// <summary>Collects finished dispatch missions.</summary>
[TypeKey(60)]
public sealed class DispatchFinishRequest : ProtoExtention<DispatchFinishRequest>, IMessage
{
    public MessageType MessageType => MessageType.kDispatchFinishRequest;

    /// <summary>
    /// Several missions can be collected in one message; their UIDs are strings, not table IDs.
    /// </summary>
    [Field(1)] public List<string>? MissionUIDList { get; set; }
}

/// <summary>What the missions brought back.</summary>
[TypeKey(61)]
public sealed class DispatchFinishResult : ProtoExtention<DispatchFinishResult>, IMessage
{
    public MessageType MessageType => MessageType.kDispatchFinishResult;

    /// <summary>
    /// One reward object covers the whole request, so the result does not show which mission
    /// brought what.
    /// </summary>
    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
    [Field(2)] public bool IsGradeUp { get; set; }
}

/// <summary>Buys a training slot.</summary>
[TypeKey(204)]
public sealed class TrainingSlotBuyReqeust : ProtoExtention<TrainingSlotBuyReqeust>, IMessage
{
    /// <summary>
    /// The class is spelled Reqeust and the enum member Request, as with the slot update below.
    /// </summary>
    public MessageType MessageType => MessageType.kTrainingSlotBuyRequest;

    /// <summary>
    /// Both slot numbers are ints, so swapping them still compiles. An unset one is sent as 0.
    /// </summary>
    [Field(1)] public int TrainerSlot { get; set; }
    [Field(2)] public int TraineeSlot { get; set; }
}

/// <summary>The slot was bought.</summary>
[TypeKey(205)]
public sealed class TrainingSlotBuyResult : ProtoExtention<TrainingSlotBuyResult>, IMessage
{
    public MessageType MessageType => MessageType.kTrainingSlotBuyResult;
}

/// <summary>Assigns a slot's trainer and trainees.</summary>
[TypeKey(206)]
public sealed class TrainingSlotUpdateReqeust : ProtoExtention<TrainingSlotUpdateReqeust>, IMessage
{
    public MessageType MessageType => MessageType.kTrainingSlotUpdateRequest;

    /// <summary>
    /// The slot's assignment travels as one TrainingSlotInfo, and the result does not echo it back.
    /// </summary>
    [Field(1)] public TrainingSlotInfo? Slot { get; set; }
}

/// <summary>The slot was updated.</summary>
[TypeKey(207)]
public sealed class TrainingSlotUpdateResult : ProtoExtention<TrainingSlotUpdateResult>, IMessage
{
    public MessageType MessageType => MessageType.kTrainingSlotUpdateResult;
}
