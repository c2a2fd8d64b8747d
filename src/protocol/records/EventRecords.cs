namespace RZProtocol;

/// <summary>Progress through an attendance calendar.</summary>
[TypeKey(228)]
public sealed class AttendanceInfo
{
    [Field(1)] public int AttendanceID { get; set; }
    [Field(2)] public int Day { get; set; }
    [Field(3)] public DateTime DayLastcheck { get; set; }

    /// <summary>The days already claimed.</summary>
    [Field(4)] public List<int>? ReceivedRewardList { get; set; }
}

/// <summary>Whether the player has finished an event.</summary>
[TypeKey(248)]
public sealed class EventInfo
{
    [Field(1)] public int EventID { get; set; }
    [Field(2)] public bool IsFinish { get; set; }
}

/// <summary>A running special event and its goals.</summary>
[TypeKey(273)]
public sealed class SpecialEventGroupInfo
{
    [Field(1)] public int ID { get; set; }
    [Field(2)] public DateTime ExpireTime { get; set; }
    [Field(3)] public List<SpecialEventInfo>? EventInfoList { get; set; }
}

/// <summary>Progress on one goal of a special event.</summary>
[TypeKey(274)]
public sealed class SpecialEventInfo
{
    [Field(1)] public int ID { get; set; }
    [Field(2)] public int Count { get; set; }
    [Field(3)] public bool RewardReceived { get; set; }
}

/// <summary>A gift mailed to whoever logs in within a time window.</summary>
[TypeKey(266)]
public sealed class LoginEventInfo
{
    [Field(1)] public long EventID { get; set; }
    [Field(2)] public string? Title { get; set; }
    [Field(3)] public string? Message { get; set; }
    [Field(4)] public string? Sender { get; set; }
    [Field(5)] public int RewardType { get; set; }
    [Field(6)] public int RewardID { get; set; }
    [Field(7)] public int RewardAmount { get; set; }
    [Field(8)] public DateTime StartDate { get; set; }
    [Field(9)] public DateTime EndDate { get; set; }
    [Field(10)] public int StartTime { get; set; }
    [Field(11)] public int EndTime { get; set; }
    [Field(12)] public string? ProcessID { get; set; }
    [Field(13)] public int MailLimit { get; set; }
    [Field(14)] public List<int>? DayOfWeeks { get; set; }
    [Field(15)] public List<DevicePlatformType>? PlatformList { get; set; }
    [Field(16)] public LoginEventType EventType { get; set; }
    [Field(17)] public int LastLogin { get; set; }
    [Field(18)] public StringType TitleType { get; set; }
    [Field(19)] public StringType MessageType { get; set; }
    [Field(20)] public int TimeCorrection { get; set; }
    [Field(21)] public StringType SenderType { get; set; }
}

/// <summary>When a login gift was last handed out.</summary>
[TypeKey(267)]
public sealed class LoginEventReceiveInfo
{
    [Field(1)] public long EventID { get; set; }
    [Field(2)] public DateTime LastCheck { get; set; }
}
