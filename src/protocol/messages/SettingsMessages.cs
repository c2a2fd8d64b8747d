namespace RZProtocol;

/// <summary>Stores the player's settings on the server.</summary>
[TypeKey(166)]
public sealed class OptionSettingRequest : ProtoExtention<OptionSettingRequest>, IMessage
{
    public MessageType MessageType => MessageType.kOptionSettingRequest;

    [Field(1)] public List<OptionInfo>? OptionList { get; set; }
}

/// <summary>The settings were stored.</summary>
[TypeKey(167)]
public sealed class OptionSettingResult : ProtoExtention<OptionSettingResult>, IMessage
{
    public MessageType MessageType => MessageType.kOptionSettingResult;
}

/// <summary>Reports that a tutorial has begun.</summary>
[TypeKey(208)]
public sealed class TutorialStartRequest : ProtoExtention<TutorialStartRequest>, IMessage
{
    public MessageType MessageType => MessageType.kTutorialStartRequest;

    [Field(1)] public TutorialType Type { get; set; }
}

/// <summary>The tutorial that was recorded.</summary>
[TypeKey(209)]
public sealed class TutorialStartResult : ProtoExtention<TutorialStartResult>, IMessage
{
    public MessageType MessageType => MessageType.kTutorialStartResult;

    [Field(1)] public TutorialType Type { get; set; }
}

/// <summary>Asks a test server to grant a list of rewards.</summary>
[TypeKey(202)]
public sealed class TestSettingRequest : ProtoExtention<TestSettingRequest>, IMessage
{
    public MessageType MessageType => MessageType.kTestSettingRequest;

    [Field(1)] public List<RewardInfo>? RewardList { get; set; }
}

/// <summary>What the test server granted.</summary>
[TypeKey(203)]
public sealed class TestSettingResult : ProtoExtention<TestSettingResult>, IMessage
{
    public MessageType MessageType => MessageType.kTestSettingResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}
