namespace RZProtocol;

/// <summary>Reports the level that a stat was raised to on the device.</summary>
[TypeKey(144)]
public sealed class StatLevelUpRequest : ProtoExtention<StatLevelUpRequest>, IMessage
{
    public MessageType MessageType => MessageType.kStatLevelUpRequest;

    [Field(1)] public StatInfo? Info { get; set; }
}

/// <summary>The stat's accepted level and the gold left.</summary>
[TypeKey(145)]
public sealed class StatLevelUpResult : ProtoExtention<StatLevelUpResult>, IMessage
{
    public MessageType MessageType => MessageType.kStatLevelUpResult;

    [Field(1)] public StatInfo? Info { get; set; }
    [Field(2)] public ItemInfo? Gold { get; set; }
}

/// <summary>Raises a skill by one level.</summary>
[TypeKey(138)]
public sealed class SkillStrengthenRequest : ProtoExtention<SkillStrengthenRequest>, IMessage
{
    public MessageType MessageType => MessageType.kSkillStrengthenRequest;

    [Field(1)] public SkillInfo? Info { get; set; }
    [Field(2)] public double Cost { get; set; }
}

/// <summary>The skill at its new level.</summary>
[TypeKey(139)]
public sealed class SkillStrengthenResult : ProtoExtention<SkillStrengthenResult>, IMessage
{
    public MessageType MessageType => MessageType.kSkillStrengthenResult;

    [Field(1)] public SkillInfo? Info { get; set; }
}

/// <summary>Puts a skill into a quick slot.</summary>
[TypeKey(140)]
public sealed class SkillEquipRequest : ProtoExtention<SkillEquipRequest>, IMessage
{
    public MessageType MessageType => MessageType.kSkillEquipRequest;

    [Field(1)] public SkillInfo? Info { get; set; }
}

/// <summary>The skill as equipped.</summary>
[TypeKey(141)]
public sealed class SkillEquipResult : ProtoExtention<SkillEquipResult>, IMessage
{
    public MessageType MessageType => MessageType.kSkillEquipResult;

    [Field(1)] public SkillInfo? Info { get; set; }
}

/// <summary>Tries to raise a rune by one level.</summary>
[TypeKey(136)]
public sealed class RuneStrengthenRequest : ProtoExtention<RuneStrengthenRequest>, IMessage
{
    public MessageType MessageType => MessageType.kRuneStrengthenRequest;

    [Field(1)] public RuneInfo? Info { get; set; }
}

/// <summary>The rune after the attempt, which may have failed.</summary>
[TypeKey(137)]
public sealed class RuneStrengthenResult : ProtoExtention<RuneStrengthenResult>, IMessage
{
    public MessageType MessageType => MessageType.kRuneStrengthenResult;

    [Field(1)] public RuneInfo? Info { get; set; }
    [Field(2)] public bool Success { get; set; }
}
