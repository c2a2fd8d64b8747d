namespace RZProtocol;

/// <summary>Raises a character's level.</summary>
[TypeKey(32)]
public sealed class CharacterLevelUpReqeust : ProtoExtention<CharacterLevelUpReqeust>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterLevelUpRequest;

    [Field(1)] public string? TargetUID { get; set; }
    [Field(2)] public int LevelUpCount { get; set; }
}

/// <summary>The level was raised.</summary>
[TypeKey(33)]
public sealed class CharacterLevelUpResult : ProtoExtention<CharacterLevelUpResult>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterLevelUpResult;
}

/// <summary>Strengthens characters by consuming others.</summary>
[TypeKey(34)]
public sealed class CharacterStrengthenReqeust : ProtoExtention<CharacterStrengthenReqeust>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterStrengthenRequest;

    [Field(1)] public List<TargetMaterialInfo>? TargetMaterialList { get; set; }
}

/// <summary>What the strengthening gave back.</summary>
[TypeKey(35)]
public sealed class CharacterStrengthenResult : ProtoExtention<CharacterStrengthenResult>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterStrengthenResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}

/// <summary>Breaks characters down.</summary>
[TypeKey(36)]
public sealed class CharacterDismantleReqeust : ProtoExtention<CharacterDismantleReqeust>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterDismantleRequest;

    [Field(1)] public List<string>? MaterialUIDList { get; set; }
}

/// <summary>What the dismantling yielded.</summary>
[TypeKey(37)]
public sealed class CharacterDismantleResult : ProtoExtention<CharacterDismantleResult>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterDismantleResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}

/// <summary>Enlarges the character inventory.</summary>
[TypeKey(38)]
public sealed class CharacterInvenIncreaseReqeust : ProtoExtention<CharacterInvenIncreaseReqeust>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterInvenIncreaseRequest;
}

/// <summary>The inventory was enlarged.</summary>
[TypeKey(39)]
public sealed class CharacterInvenIncreaseResult : ProtoExtention<CharacterInvenIncreaseResult>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterInvenIncreaseResult;
}

/// <summary>Resets characters.</summary>
[TypeKey(40)]
public sealed class CharacterResetReqeust : ProtoExtention<CharacterResetReqeust>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterResetRequest;

    [Field(1)] public List<string>? MaterialUIDList { get; set; }
}

/// <summary>What the reset refunded.</summary>
[TypeKey(41)]
public sealed class CharacterResetResult : ProtoExtention<CharacterResetResult>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterResetResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}

/// <summary>Reverts characters.</summary>
[TypeKey(42)]
public sealed class CharacterRevertReqeust : ProtoExtention<CharacterRevertReqeust>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterRevertRequest;

    [Field(1)] public List<string>? MaterialUIDList { get; set; }
}

/// <summary>What the reversion refunded.</summary>
[TypeKey(43)]
public sealed class CharacterRevertResult : ProtoExtention<CharacterRevertResult>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterRevertResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}

/// <summary>Claims a character's encyclopedia reward.</summary>
[TypeKey(62)]
public sealed class EncyclopediaRewardRequest : ProtoExtention<EncyclopediaRewardRequest>, IMessage
{
    public MessageType MessageType => MessageType.kEncyclopediaRewardRequest;

    [Field(1)] public int CharacterDataID { get; set; }
}

/// <summary>The encyclopedia reward.</summary>
[TypeKey(63)]
public sealed class EncyclopediaRewardResult : ProtoExtention<EncyclopediaRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kEncyclopediaRewardResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}
