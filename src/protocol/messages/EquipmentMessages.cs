namespace RZProtocol;

/// <summary>Wears a piece of equipment or a costume.</summary>
[TypeKey(64)]
public sealed class EquipmentEquipReqeust : ProtoExtention<EquipmentEquipReqeust>, IMessage
{
    public MessageType MessageType => MessageType.kEquipmentEquipRequest;

    [Field(1)] public EquipmentEquipInfo? EquipRequest { get; set; }
}

/// <summary>The piece is now worn.</summary>
[TypeKey(65)]
public sealed class EquipmentEquipResult : ProtoExtention<EquipmentEquipResult>, IMessage
{
    public MessageType MessageType => MessageType.kEquipmentEquipResult;
}

/// <summary>Raises a piece of equipment by one level.</summary>
[TypeKey(66)]
public sealed class EquipmentStrengthenReqeust : ProtoExtention<EquipmentStrengthenReqeust>, IMessage
{
    public MessageType MessageType => MessageType.kEquipmentStrengthenRequest;

    [Field(1)] public EquipmentInfo? Info { get; set; }
}

/// <summary>The piece at its new level.</summary>
[TypeKey(67)]
public sealed class EquipmentStrengthenResult : ProtoExtention<EquipmentStrengthenResult>, IMessage
{
    public MessageType MessageType => MessageType.kEquipmentStrengthenResult;

    [Field(1)] public EquipmentInfo? Info { get; set; }
}

/// <summary>Merges copies of a piece into the next better one.</summary>
[TypeKey(68)]
public sealed class EquipmentMergeRequest : ProtoExtention<EquipmentMergeRequest>, IMessage
{
    public MessageType MessageType => MessageType.kEquipmentMergeRequest;

    [Field(1)] public EquipmentInfo? Info { get; set; }
}

/// <summary>Both pieces with their counts after the merge.</summary>
[TypeKey(69)]
public sealed class EquipmentMergeResult : ProtoExtention<EquipmentMergeResult>, IMessage
{
    public MessageType MessageType => MessageType.kEquipmentMergeResult;

    [Field(1)] public EquipmentInfo? Info { get; set; }
    [Field(2)] public EquipmentInfo? nextInfo { get; set; }
}

/// <summary>Merges everything of one equipment type.</summary>
[TypeKey(70)]
public sealed class EquipmentMergeAllRequest : ProtoExtention<EquipmentMergeAllRequest>, IMessage
{
    public MessageType MessageType => MessageType.kEquipmentMergeAllRequest;

    [Field(1)] public EquipmentType Type { get; set; }
}

/// <summary>The pieces that merged, and the player's whole equipment list afterwards.</summary>
[TypeKey(71)]
public sealed class EquipmentMergeAllResult : ProtoExtention<EquipmentMergeAllResult>, IMessage
{
    public MessageType MessageType => MessageType.kEquipmentMergeAllResult;

    [Field(1)] public List<int>? MergeIDS { get; set; }
    [Field(2)] public List<EquipmentInfo>? Infos { get; set; }
}

/// <summary>Uses items.</summary>
[TypeKey(124)]
public sealed class ItemUseRequest : ProtoExtention<ItemUseRequest>, IMessage
{
    public MessageType MessageType => MessageType.kItemUseRequest;

    [Field(1)] public int ItemID { get; set; }
    [Field(2)] public int Count { get; set; }
}

/// <summary>What the items gave.</summary>
[TypeKey(125)]
public sealed class ItemUseResult : ProtoExtention<ItemUseResult>, IMessage
{
    public MessageType MessageType => MessageType.kItemUseResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}
