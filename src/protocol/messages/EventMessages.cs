/*
 * Defines the claims a player can make outside normal play: attendance days, events, special-event
 * goals, pass steps, mileage and coupons. Each request carries only the keys that pick out what is
 * claimed, and its result, whose type key is one higher, brings back a RewardResultInfo. The
 * classes hold no logic and do not check whether a claim is allowed. The pairs are not in key
 * order, so look through the whole range, from 18 to 169, before giving a new message a key.
 */
namespace RZProtocol;

/// <summary>Claims one day of an attendance calendar.</summary>
[TypeKey(18)]
public sealed class AttendanceRewardRequest : ProtoExtention<AttendanceRewardRequest>, IMessage
{
    public MessageType MessageType => MessageType.kAttendanceRewardRequest;

    [Field(1)] public int AttendanceID { get; set; }
    /// <summary>
    /// Read together with AttendanceID, which names the calendar. An unset Day is 0, which the
    /// message cannot tell apart from a 0 that was sent on purpose.
    /// </summary>
    [Field(2)] public int Day { get; set; }
}

/// <summary>The day's reward.</summary>
[TypeKey(19)]
public sealed class AttendanceRewardResult : ProtoExtention<AttendanceRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kAttendanceRewardResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}

/// <summary>Claims an event's reward.</summary>
[TypeKey(72)]
public sealed class EventRewardRequest : ProtoExtention<EventRewardRequest>, IMessage
{
    public MessageType MessageType => MessageType.kEventRewardRequest;

    [Field(1)] public int EventID { get; set; }
}

/// <summary>The event's reward.</summary>
[TypeKey(73)]
public sealed class EventRewardResult : ProtoExtention<EventRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kEventRewardResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}

/// <summary>Claims one goal of a special event.</summary>
[TypeKey(142)]
public sealed class SpecialEventRewardRequest : ProtoExtention<SpecialEventRewardRequest>, IMessage
{
    public MessageType MessageType => MessageType.kSpecialEventRewardRequest;

    [Field(1)] public int Group { get; set; }
    /// <summary>
    /// Travels with Group, so pass both on when handling a claim instead of treating ID as
    /// sufficient.
    /// </summary>
    [Field(2)] public int ID { get; set; }
}

/// <summary>The goal's reward and its new state.</summary>
[TypeKey(143)]
public sealed class SpecialEventRewardResult : ProtoExtention<SpecialEventRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kSpecialEventRewardResult;

    [Field(1)] public RewardResultInfo? Reward { get; set; }
    /// <summary>
    /// Of the claim results here, this one alone returns state beside the reward; after the other
    /// claims a caller learns only what was given.
    /// </summary>
    [Field(2)] public SpecialEventInfo? Info { get; set; }
}

/// <summary>Claims a step of a pass.</summary>
[TypeKey(168)]
public sealed class PassRewardRequest : ProtoExtention<PassRewardRequest>, IMessage
{
    public MessageType MessageType => MessageType.kPassRewardRequest;

    [Field(1)] public int PassID { get; set; }

    /// <summary>The row of the pass table.</summary>
    [Field(2)] public int ID { get; set; }

    /// <summary>
    /// Completes the claim: PassID names the pass, ID the row and this the kind of reward. Left
    /// unset, it reads as the enum's zero value, not as missing.
    /// </summary>
    [Field(3)] public PassRewardType RewardType { get; set; }
}

/// <summary>The step's reward.</summary>
[TypeKey(169)]
public sealed class PassRewardResult : ProtoExtention<PassRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kPassRewardResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}

/// <summary>Claims a mileage reward.</summary>
[TypeKey(156)]
public sealed class MileageRewardReqeust : ProtoExtention<MileageRewardReqeust>, IMessage
{
    /// <summary>
    /// Here the enum member shares the class's Reqeust spelling, so a search for the usual spelling
    /// misses both.
    /// </summary>
    public MessageType MessageType => MessageType.kMileageRewardReqeust;

    [Field(1)] public int MileageID { get; set; }
}

/// <summary>The mileage reward.</summary>
[TypeKey(157)]
public sealed class MileageRewardResult : ProtoExtention<MileageRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kMileageRewardResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}

/// <summary>Redeems a coupon code.</summary>
[TypeKey(50)]
public sealed class CouponUseRequest : ProtoExtention<CouponUseRequest>, IMessage
{
    public MessageType MessageType => MessageType.kCouponUseRequest;

    /// <summary>
    /// Null until set, and no length or format is enforced here, so the handler has to deal with
    /// null and empty codes.
    /// </summary>
    [Field(1)] public string? CouponKey { get; set; }
}

/// <summary>What the coupon gave.</summary>
[TypeKey(51)]
public sealed class CouponUseResult : ProtoExtention<CouponUseResult>, IMessage
{
    public MessageType MessageType => MessageType.kCouponUseResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}
