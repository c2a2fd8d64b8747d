namespace RZProtocol;

/// <summary>An amount of one thing, offered or granted.</summary>
[TypeKey(306)]
public sealed class RewardInfo
{
    [Field(1)] public RewardType RewardType { get; set; }

    /// <summary>An <see cref="ItemType"/> number for items, otherwise the ID of the design row.</summary>
    [Field(2)] public int TypeID { get; set; }

    [Field(3)] public double Amount { get; set; }
    [Field(4)] public int TypeParam1 { get; set; }
    [Field(5)] public int TypeParam2 { get; set; }
    [Field(6)] public int TypeParam3 { get; set; }
}

/// <summary>Everything that a result granted, as amounts to add.</summary>
[TypeKey(307)]
public sealed class RewardResultInfo
{
    [Field(1)] public List<ItemInfo>? ItemInfos { get; set; }
    [Field(2)] public List<EquipmentInfo>? EquipmentInfos { get; set; }
    [Field(3)] public List<RuneInfo>? RuneInfos { get; set; }
}

/// <summary>One thing out of an opened package.</summary>
[TypeKey(284)]
public sealed class PackageResultInfo
{
    [Field(1)] public int ReceiveID { get; set; }
    [Field(2)] public PackageReceiveType ReceiveType { get; set; }
    [Field(3)] public int ReceiveValue { get; set; }
    [Field(4)] public int ReceiveParam { get; set; }
}

/// <summary>A daily track of advert rewards.</summary>
[TypeKey(222)]
public sealed class ADRewardInfo
{
    /// <summary>Adverts left to watch.</summary>
    [Field(1)] public int ADViewCount { get; set; }

    [Field(2)] public int ADRewardAmount { get; set; }
    [Field(3)] public DateTime DayLastCheck { get; set; }
}
